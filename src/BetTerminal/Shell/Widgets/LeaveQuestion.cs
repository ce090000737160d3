using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// Leaving a game (EXIT, a tab, ALL GAMES) while stakes lie on its board that were not sold: the user is
/// asked first, since leaving removes them; with an empty board the game is left at once.
/// </summary>
public static class LeaveQuestion
{
    public const string QuestionText = "Leave the game?";
    public const string YesText = "YES, LEAVE";

    /// <summary>Set while a confirmed leave runs, so that the steps it goes through do not ask again.</summary>
    private static bool s_confirmed;

    /// <summary>Whether the open game's board holds stakes that leaving would remove.</summary>
    public static bool StakesOnBoard => Globals.HasCurrentGame && Globals.TotalBet > 0;

    public static string NoteText(float points) =>
        $"the {points.ToString("0.##", CultureInfo.InvariantCulture)} points staked on the board are not sold and will be removed";

    /// <summary>
    /// True when the game may be left now. Otherwise the question is asked and false returned; its YES
    /// runs <paramref name="leave"/>, which is then let through.
    /// </summary>
    public static bool MayLeave(Action leave)
    {
        if (s_confirmed || !StakesOnBoard) return true;
        QuestionBox.Ask(QuestionText, NoteText(Globals.TotalBet), YesText, () =>
        {
            s_confirmed = true;
            try
            {
                leave();
            }
            finally
            {
                s_confirmed = false;
            }
        });
        return false;
    }
}
