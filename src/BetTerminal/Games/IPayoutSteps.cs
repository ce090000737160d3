using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>The payout scheme's steps of a game that is paid by one.</summary>
internal interface IPayoutSteps
{
    /// <summary>Whether the scheme's announced prize lines must all be in the reply.</summary>
    bool ReadsAnnouncedLines => true;

    /// <summary>The scheme's rate per bet and prize lines into the session state's fields of the game.</summary>
    void StorePayouts(ref ZoltReply reply, float mrp, int lines) { }

    /// <summary>Whether each game code of the game has its own prize table and today's results (the scratch card's).</summary>
    bool HasCardCodes => false;

    /// <summary>Whether the game has a skill percentage; <see cref="StoreSkill"/> takes it.</summary>
    bool HasSkill => false;

    void StoreSkill(float fraction) { }
}
