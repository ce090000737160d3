namespace BetTerminal.Games;

/// <summary>A toggle: on or off, and whether it can be used.</summary>
public interface IToggleTarget : IInteractableTarget
{
    bool isOn { get; set; }
}
