using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The level records of the number games that take chips (Joker, Up/Down): asked on every entry, since
/// the records held may be another game's and a lobby opening asks none, and read for the level played
/// (level 1: these screens have no level screen). A record that cannot be had reads as limits of 0.
/// </summary>
public static class NumberLevels
{
    /// <summary>Asks the level records (and the game's series when <paramref name="series"/>); the record of the level played, or none.</summary>
    public static Globals.olet_lmt? Load(bool series)
    {
        try
        {
            ZOLT.objZolt?.Get_Level_Limit();
            if (series) ZOLT.objZolt?.Get_Series();
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException)
        {
            Globals.limit = null;
            MessageBox.Show(e.Message);
        }
        int row = Math.Max(1, (int)Globals.currentGameLevel) - 1;
        return Globals.limit is { } rows && row < rows.Length ? rows[row] : null;
    }

    public static float Min(Globals.olet_lmt? level, int kind) =>
        level?.ld0 is { } texts && kind < texts.Length ? Globals.GetLimit(texts[kind]) : 0;

    public static float Max(Globals.olet_lmt? level, int kind) =>
        level?.ld1 is { } texts && kind < texts.Length ? Globals.GetLimit(texts[kind]) : 0;
}
