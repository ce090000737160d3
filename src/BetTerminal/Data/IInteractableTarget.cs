namespace BetTerminal.Data;

/// <summary>A control that the session state enables or disables (the play button).</summary>
public interface IInteractableTarget
{
    bool interactable { get; set; }
}
