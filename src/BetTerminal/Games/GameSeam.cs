using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games;

/// <summary>
/// What the links, the history panel and the auto-play window need of one game, by its type letter: the
/// game's scenes and tabs, its sale policy, its opening and its ticket lines (which every game decides:
/// they are abstract, so a game that leaves one out does not compile),
/// and the optional parts, each an interface the seam implements or not (its result steps, its payout
/// scheme, its history side and its auto-play binding): a part a game does not implement is absent
/// (null) and the link takes part in no such step. One object per letter, in the game's own folder,
/// registered in <see cref="GameSeams"/>; the links call it and never branch on the letter themselves.
/// </summary>
internal abstract class GameSeam
{
    /// <summary>The game-type letter, the first character of the catalogue entry's type field.</summary>
    public abstract char Letter { get; }

    // ---- The table of games ----

    /// <summary>The game's scenes, its main one first.</summary>
    public abstract IReadOnlyList<GameScene> Scenes { get; }

    /// <summary>The tabs that open the game, by the first game code of their menu; none for a game without a tab.</summary>
    public virtual IReadOnlyList<GameTab> Tabs => [];

    /// <summary>Gives the game's live screen its exit, before another game opens; false when none is live.</summary>
    public virtual bool LeaveIfOpen() => false;

    /// <summary>What the game supplies to the report screens (statement, slip, result sheet).</summary>
    public virtual GameReports Reports => GameReports.Plain;

    // ---- The optional parts: each is absent (null) for a game that has no such step ----

    /// <summary>The result broadcast's steps: reading the result, handing it to the screen, listing and settling it.</summary>
    public IResultSteps? ResultSteps => this as IResultSteps;

    /// <summary>The payout scheme's steps: the rate per bet and the prize lines, the skill percentage.</summary>
    public IPayoutSteps? PayoutSteps => this as IPayoutSteps;

    /// <summary>What the game gives the history panel and its second look.</summary>
    public IHistorySteps? HistorySteps => this as IHistorySteps;

    /// <summary>The auto-play window's binding of the game's screen.</summary>
    public IAutoPlaySteps? AutoPlaySteps => this as IAutoPlaySteps;

    // ---- The sale: every game decides its policy and its ticket lines ----

    /// <summary>How the game is sold (see <see cref="SalePolicy"/>); <see cref="SalePolicy.Nothing"/> for a game not sold here.</summary>
    public abstract SalePolicy Sale { get; }

    /// <summary>The writer of the open screen's bet lines; none for a game that has no lines.</summary>
    public virtual Action<SaleWriter>? SaleLines(SceneObject? screen) => null;

    /// <summary>The sale's groups of a game sold by series: for each draw one group per series that holds a bet; their count.</summary>
    public virtual short WriteSeriesGroups(SaleWriter w, Globals.lottery game, bool timed, List<string> advance, ReadOnlySpan<byte> currentDraw) => 0;

    /// <summary>Whether the outcome of a sale is shown in a message, given the link's rule for it.</summary>
    public virtual bool ShowsSaleOutcome(bool rule, char drawKind) => rule;

    /// <summary>What the screen does once the sale's reply has been handled.</summary>
    public virtual void SaleReplied(int lastTran) { }

    /// <summary>The numbers of a taken reply's accepted lines, for the screen that shows them (the scratch card's).</summary>
    public virtual void TakeSaleNumbers(IReadOnlyList<string> numbers) { }

    /// <summary>
    /// The table that the record-database link's amounts already sold fill, slot by slot (roulette's bet
    /// slots); none for a game whose sold amounts are not kept. A game that keeps them has them asked
    /// again after each of its sales on agent terminals.
    /// </summary>
    public virtual int[]? SoldAmounts => null;

    /// <summary>The server closed betting at the open game's table: the screen says so its own way.</summary>
    public virtual void BettingClosed() { }

    /// <summary>Clears the open screen's bets after a sale or a refusal.</summary>
    public virtual void ClearScreen() { }

    /// <summary>The screen that shows its last sale asks the record-database link for it again.</summary>
    public virtual void RefreshLastSale() { }

    // ---- The ticket ----

    /// <summary>The ticket's title line, "--" ended; empty for none.</summary>
    public virtual string TicketTitle(string scene) => "";

    /// <summary>The history row's arrays that the ticket's lines fill.</summary>
    public virtual void MakeRowArrays(Globals.history_struct row) { }

    /// <summary>
    /// One line of the reply into the ticket text and the history row. Sets <see cref="Client.TicketLine.Added"/>
    /// false for a line whose stake the total does not take as it stands.
    /// </summary>
    public abstract void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader);

    /// <summary>Whether <see cref="TicketEntry"/> reads the line's numbers itself (otherwise they are stepped over).</summary>
    public virtual bool ReadsLineNumbers => false;

    /// <summary>The row's count of entries, from the group's lines and the bet kinds they held; none keeps it.</summary>
    public virtual int? TicketRowCount(int lines, int kinds) => null;

    /// <summary>The group's priced total from its stakes' total.</summary>
    public abstract int PricedTotal(long total);

    /// <summary>
    /// The money one point of a stake costs, from the game's payout scheme. Every balance test of a board
    /// reads it (through <see cref="BoardMoney"/>), whichever screen is open.
    /// </summary>
    public virtual float PointPrice => 1;

    // ---- Opening the game and its record-database queries ----

    /// <summary>What opening the game asks and keeps (see <see cref="OpeningPolicy"/>), decided by every game.</summary>
    public abstract OpeningPolicy Opening { get; }

    /// <summary>
    /// The reader of the game's own result sheet, record by record with its index, for a game that keeps
    /// its results in lists of its own; none lists them in the day's result lists.
    /// </summary>
    public virtual Action<Globals.zolt_getResults, int>? DayResultReader() => null;

    /// <summary>Whether the draw table rolls to today rather than tomorrow after the day's last draw.</summary>
    public virtual bool StaysOnTodayAfterLastDraw => false;

    /// <summary>Whether the game has chip values of its own.</summary>
    public virtual bool HasOwnChips => false;

    /// <summary>Gives a live screen its exit; false when it was never set or is gone.</summary>
    protected static bool Leave<T>(T? screen, Action<T> exit) where T : Component
    {
        if (Live(screen) is not { } live) return false;
        exit(live);
        return true;
    }

    /// <summary>The live screen, or null for one never set or destroyed.</summary>
    protected static T? Live<T>(T? screen) where T : Component => Component.Exists(screen) ? screen : null;
}
