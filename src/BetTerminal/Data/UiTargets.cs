namespace BetTerminal.Data;

/// <summary>A label whose text the session state rewrites (balance, total bet, shares).</summary>
public interface ITextTarget
{
    string text { get; set; }
}

/// <summary>A control that the session state enables or disables (the play button).</summary>
public interface IInteractableTarget
{
    bool interactable { get; set; }
}

/// <summary>A widget whose colour the session state sets (the host label).</summary>
public interface IColorTarget
{
    Engine.Color color { get; set; }
}

/// <summary>A control that reports clicks (the message box's covering button).</summary>
public interface IClickSource
{
    void AddClickListener(Action listener);
}
