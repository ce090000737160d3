namespace BetTerminal.Data;

/// <summary>A control that reports clicks (the message box's covering button).</summary>
public interface IClickSource
{
    void AddClickListener(Action listener);
}
