using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games;

/// <summary>
/// What the links, the history panel and the auto-play window need of one game, by its type letter: the
/// game's result read and handed to its screen, its sale lines and ticket lines, its payout scheme, its
/// history rows and its auto-play binding. One object per letter, in the game's own folder, registered in
/// <see cref="GameSeams"/>; the links call it and never branch on the letter themselves. Each member's
/// default is what a game that does not take part in that step does.
/// </summary>
internal abstract class GameSeam
{
    /// <summary>The game-type letter, the first character of the catalogue entry's type field.</summary>
    public abstract char Letter { get; }

    /// <summary>What the game supplies to the report screens (statement, slip, result sheet).</summary>
    public virtual GameReports Reports => GameReports.Plain;

    // ---- The result broadcast ----

    /// <summary>
    /// Reads and checks what the hand-over needs out of the result's details, and throws the result's
    /// <see cref="WireFormatException"/> for a value the screen could not show. Nothing changes here.
    /// </summary>
    public virtual void ReadResult(Client.BroadcastResult r) { }

    /// <summary>For a game sold in series (one screen, several game codes), the position of the result's
    /// series in the menu's games; -1 when the code names none. Other games' results carry the open code.</summary>
    public virtual int SeriesOfResult(string code) => -1;

    /// <summary>Whether results are told apart by series, see <see cref="SeriesOfResult"/>.</summary>
    public virtual bool ResultsBySeries => false;

    /// <summary>
    /// Whether the game keeps its own result lists and settles its own history rows in
    /// <see cref="HandOver"/>; the link then lists, ends and settles nothing itself.
    /// </summary>
    public virtual bool KeepsOwnResults => false;

    /// <summary>Hands the result to the open screen (its wheel, cards, balls or dice).</summary>
    public virtual void HandOver(Client.BroadcastResult r, Client link) { }

    /// <summary>
    /// Whether the screen that ends the display of a result, and so gives bet input back, is open. A
    /// hand-over that holds input while it is not is undone: nothing would ever release it.
    /// </summary>
    public virtual bool ResultScreenOpen => true;

    /// <summary>Whether today's result list takes the result's first detail (otherwise its last).</summary>
    public virtual bool ListsFirstDetail => false;

    /// <summary>Lists what the game lists beyond the one entry of today's result list.</summary>
    public virtual void ListMore(Client.BroadcastResult r) { }

    /// <summary>After the result is listed: the screen's strip shows it when the hand-over asked for that.</summary>
    public virtual void EndResult(Client.BroadcastResult r) { }

    /// <summary>
    /// The result text a draw writes into the history rows it settles, for the games whose rows keep
    /// it; none leaves the rows' result as it is.
    /// </summary>
    public virtual string? HistoryResult(Client.BroadcastResult r) => null;

    // ---- The sale ----

    /// <summary>The writer of the open screen's bet lines; none for a game that has no lines.</summary>
    public virtual Action<SaleWriter>? SaleLines(SceneObject? screen) => null;

    /// <summary>Whether the sale's lines count toward the most lines of one sale.</summary>
    public virtual bool CountsTowardLineLimit => false;

    /// <summary>Whether a timed sale is refused once the current draw's time has passed.</summary>
    public virtual bool RefusesPastDraw => true;

    /// <summary>Whether the sale is one group per series of the menu, written by <see cref="WriteSeriesGroups"/>.</summary>
    public virtual bool SellsBySeries => false;

    /// <summary>The sale's groups of a game sold by series: for each draw one group per series that holds a bet; their count.</summary>
    public virtual short WriteSeriesGroups(SaleWriter w, Globals.lottery game, bool timed, List<string> advance, ReadOnlySpan<byte> currentDraw) => 0;

    /// <summary>Whether the outcome of a sale is shown in a message, given the link's rule for it.</summary>
    public virtual bool ShowsSaleOutcome(bool rule, char drawKind) => rule;

    /// <summary>Whether the record-database link's sale amounts are refreshed after a sale (agent terminals).</summary>
    public virtual bool RefreshesSoldAmounts => false;

    /// <summary>What the screen does once the sale's reply has been handled.</summary>
    public virtual void SaleReplied(int lastTran) { }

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
    public virtual void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) => t.Added = false;

    /// <summary>Whether <see cref="TicketEntry"/> reads the line's numbers itself (otherwise they are stepped over).</summary>
    public virtual bool ReadsLineNumbers => false;

    /// <summary>The row's count of entries, from the group's lines and the bet kinds they held; none keeps it.</summary>
    public virtual int? TicketRowCount(int lines, int kinds) => null;

    /// <summary>The group's priced total from its stakes' total.</summary>
    public virtual int PricedTotal(long total) => Client.WholePart(total);

    /// <summary>
    /// The money one point of a stake costs, from the game's payout scheme. Every balance test of a board
    /// reads it (through <see cref="BoardMoney"/>), whichever screen is open.
    /// </summary>
    public virtual float PointPrice => 1;

    /// <summary>Whether a timed sale takes over the balance row of its draw (see the ticket's row).</summary>
    public virtual bool TakesDrawBalanceRow => true;

    // ---- The payout scheme ----

    /// <summary>Whether the scheme's announced prize lines must all be in the reply.</summary>
    public virtual bool ReadsAnnouncedLines => true;

    /// <summary>The scheme's rate per bet and prize lines into the session state's fields of the game.</summary>
    public virtual void StorePayouts(ref ZoltReply reply, float mrp, int lines) { }

    /// <summary>Whether each game code of the game has its own prize table and today's results (the scratch card's).</summary>
    public virtual bool HasCardCodes => false;

    /// <summary>Whether the game has a skill percentage; <see cref="StoreSkill"/> takes it.</summary>
    public virtual bool HasSkill => false;

    public virtual void StoreSkill(float fraction) { }

    // ---- Opening the game and its record-database queries ----

    /// <summary>Whether opening the game from a tab asks the sold amounts, level limits and player level.</summary>
    public virtual bool AsksLevelsOnOpen => true;

    /// <summary>Whether opening the game from the older lobby asks them.</summary>
    public virtual bool AsksLevelsOnLobbyOpen => AsksLevelsOnOpen;

    /// <summary>The row of the level-values rule that the menu's first entry of this game holds; 0 for none.</summary>
    public virtual int LevelValuesRow => 0;

    /// <summary>Whether the rule's row holds only for the menu whose code is the opened one.</summary>
    public virtual bool LevelValuesRowNeedsOpenCode => false;

    /// <summary>Whether the stake level travels with the request that tells the server which game is played.</summary>
    public virtual bool SendsStakeLevel => false;

    /// <summary>Whether the player level the record-database link reports is kept.</summary>
    public virtual bool KeepsPlayerLevel => false;

    /// <summary>
    /// The reader of the game's own result sheet, record by record with its index, for a game that keeps
    /// its results in lists of its own; none lists them in the day's result lists.
    /// </summary>
    public virtual Action<Globals.zolt_getResults, int>? DayResultReader() => null;

    /// <summary>Whether the draw table rolls to today rather than tomorrow after the day's last draw.</summary>
    public virtual bool StaysOnTodayAfterLastDraw => false;

    /// <summary>Whether the game has chip values of its own.</summary>
    public virtual bool HasOwnChips => false;

    // ---- The history panel ----

    /// <summary>What the game gives the history panel, read from the live screen; none loads no rows.</summary>
    public virtual HistoryGameSide? HistorySide() => null;

    /// <summary>Whether the panel's list stands directly under its root (the wheel games' panel).</summary>
    public virtual bool HistoryListUnderRoot => false;

    /// <summary>The heading of the panel's timer or spin back; none keeps the scene's.</summary>
    public virtual string? HistoryHeading(bool timed) => null;

    /// <summary>Whether the second look's panel binds the ordinary loader.</summary>
    public virtual bool SecondLookUsesOrdinaryLoader => false;

    /// <summary>The second look's own loader; none.</summary>
    public virtual History.LoadHistory? SecondLookLoader() => null;

    /// <summary>Closes the second look's panel the game's way; false leaves it to the panel.</summary>
    public virtual bool CloseSecondLook() => false;

    // ---- The auto-play window ----

    /// <summary>The screen's operations and controls for the auto-play window; none binds nothing.</summary>
    public virtual AutoPlayBinding? AutoPlay() => null;

    /// <summary>Whether the window itself starts each turn whatever the draw kind (a card per turn).</summary>
    public virtual bool AutoPlayStartsTurns => false;

    /// <summary>The live screen, or null for one never set or destroyed.</summary>
    protected static T? Live<T>(T? screen) where T : Component => Component.Exists(screen) ? screen : null;
}
