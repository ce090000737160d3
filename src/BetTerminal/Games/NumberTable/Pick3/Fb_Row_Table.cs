namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>The ten row and ten column inputs of the Pick 3 grid, emptied and locked together.</summary>
public static class Fb_Row_Table
{
    /// <summary>Empties the line inputs; the grid keeps what they wrote.</summary>
    public static void ResetRowTable(FB_GameManager screen)
    {
        screen.R_inputFieldIsProcess = true;
        foreach (var f in screen.RowInputs) if (f is { IsDestroyed: false }) f.Text = "";
        foreach (var f in screen.ColumnInputs) if (f is { IsDestroyed: false }) f.Text = "";
        screen.R_inputFieldIsProcess = false;
    }

    /// <summary>The line inputs take input (<paramref name="on"/>) or not, as while a family fill is on.</summary>
    public static void ResetHorizontalAndVerticalIP(FB_GameManager screen, bool on)
    {
        foreach (var f in screen.RowInputs) if (f is { IsDestroyed: false }) f.Interactable = on;
        foreach (var f in screen.ColumnInputs) if (f is { IsDestroyed: false }) f.Interactable = on;
    }
}
