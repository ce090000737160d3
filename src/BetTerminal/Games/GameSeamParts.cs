using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>
/// How a game is sold, decided by every game. A game not sold here is <see cref="Nothing"/>; a game sold
/// by its screen's bet lines starts from <see cref="Lines"/> and states what differs.
/// </summary>
internal sealed record SalePolicy
{
    /// <summary>No sale: the game has no lines of its own on this terminal.</summary>
    public static readonly SalePolicy Nothing = new() { Sells = false };

    /// <summary>Sold by the lines its screen writes (see <see cref="GameSeam.SaleLines"/>).</summary>
    public static readonly SalePolicy Lines = new() { Sells = true };

    /// <summary>Sold one group per series of the menu (see <see cref="GameSeam.WriteSeriesGroups"/>).</summary>
    public static readonly SalePolicy BySeries = new() { Sells = true, SellsBySeries = true };

    /// <summary>Whether the game is sold on this terminal: then it writes ticket lines and stores its payouts.</summary>
    public bool Sells { get; private init; }

    /// <summary>Whether the sale is one group per series of the menu.</summary>
    public bool SellsBySeries { get; private init; }

    /// <summary>Whether the sale's lines count toward the most lines of one sale.</summary>
    public bool CountsTowardLineLimit { get; init; }

    /// <summary>Whether a timed sale is refused once the current draw's time has passed.</summary>
    public bool RefusesPastDraw { get; init; } = true;

    /// <summary>Whether a timed sale takes over the balance row of its draw (see the ticket's row).</summary>
    public bool TakesDrawBalanceRow { get; init; } = true;
}

/// <summary>
/// What opening a game asks of the record-database link and keeps of it, decided by every game: at least
/// its row of the level-values rule (0 for none).
/// </summary>
/// <param name="LevelValuesRow">The row of the level-values rule that the menu's first entry of this game holds; 0 for none.</param>
internal sealed record OpeningPolicy(int LevelValuesRow)
{
    /// <summary>Whether opening the game from a tab asks the sold amounts, level limits and player level.</summary>
    public bool AsksLevelsOnOpen { get; init; } = true;

    /// <summary>Whether opening the game from the older lobby asks them; as from a tab unless said.</summary>
    public bool? AsksLevelsOnLobbyOpen { get; init; }

    /// <summary>Whether the rule's row holds only for the menu whose code is the opened one.</summary>
    public bool LevelValuesRowNeedsOpenCode { get; init; }

    /// <summary>Whether the stake level travels with the request that tells the server which game is played.</summary>
    public bool SendsStakeLevel { get; init; }

    /// <summary>Whether the player level the record-database link reports is kept.</summary>
    public bool KeepsPlayerLevel { get; init; }

    /// <summary>Whether opening the game from the lobby asks the levels.</summary>
    public bool AsksLevelsOnLobby => AsksLevelsOnLobbyOpen ?? AsksLevelsOnOpen;
}

/// <summary>The result broadcast's steps of a game that shows its draws. Each default is the step not taken.</summary>
internal interface IResultSteps
{
    /// <summary>
    /// Reads and checks what the hand-over needs out of the result's details, and throws the result's
    /// <see cref="WireFormatException"/> for a value the screen could not show. Nothing changes here.
    /// </summary>
    void ReadResult(Client.BroadcastResult r) { }

    /// <summary>For a game sold in series (one screen, several game codes), the position of the result's
    /// series in the menu's games; -1 when the code names none. Other games' results carry the open code.</summary>
    int SeriesOfResult(string code) => -1;

    /// <summary>Whether results are told apart by series, see <see cref="SeriesOfResult"/>.</summary>
    bool ResultsBySeries => false;

    /// <summary>The result sheet's slot of a series by its game code; -1 for a code of no series.</summary>
    int SlotOfSeries(ReadOnlySpan<byte> code) => -1;

    /// <summary>The series slot the game's screen shows, which its result sheet opens on; -1 for none.</summary>
    int ShownSeries => -1;

    /// <summary>Whether a listed result's value is one the game's series slots can show.</summary>
    bool IsSeriesResult(ReadOnlySpan<byte> slno) => true;

    /// <summary>
    /// Whether the game keeps its own result lists and settles its own history rows in
    /// <see cref="HandOver"/>; the link then lists, ends and settles nothing itself.
    /// </summary>
    bool KeepsOwnResults => false;

    /// <summary>Hands the result to the open screen (its wheel, cards, balls or dice).</summary>
    void HandOver(Client.BroadcastResult r, Client link);

    /// <summary>
    /// Whether the screen that ends the display of a result, and so gives bet input back, is open. A
    /// hand-over that holds input while it is not is undone: nothing would ever release it.
    /// </summary>
    bool ResultScreenOpen => true;

    /// <summary>Whether today's result list takes the result's first detail (otherwise its last).</summary>
    bool ListsFirstDetail => false;

    /// <summary>Lists what the game lists beyond the one entry of today's result list.</summary>
    void ListMore(Client.BroadcastResult r) { }

    /// <summary>After the result is listed: the screen's strip shows it when the hand-over asked for that.</summary>
    void EndResult(Client.BroadcastResult r) { }

    /// <summary>
    /// The result text a draw writes into the history rows it settles, for the games whose rows keep
    /// it; none leaves the rows' result as it is.
    /// </summary>
    string? HistoryResult(Client.BroadcastResult r) => null;
}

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

/// <summary>What the game gives the history panel and its second look.</summary>
internal interface IHistorySteps
{
    /// <summary>What the game gives the history panel, read from the live screen; none loads no rows.</summary>
    HistoryGameSide? HistorySide() => null;

    /// <summary>Whether the panel's list stands directly under its root (the wheel games' panel).</summary>
    bool HistoryListUnderRoot => false;

    /// <summary>The heading of the panel's timer or spin back; none keeps the scene's.</summary>
    string? HistoryHeading(bool timed) => null;

    /// <summary>Whether the second look's panel binds the ordinary loader.</summary>
    bool SecondLookUsesOrdinaryLoader => false;

    /// <summary>The second look's own loader; none.</summary>
    History.LoadHistory? SecondLookLoader() => null;

    /// <summary>Closes the second look's panel the game's way; false leaves it to the panel.</summary>
    bool CloseSecondLook() => false;

    /// <summary>The panel is closing: the game gives its screen back what the panel covered.</summary>
    void HistoryClosed() { }
}

/// <summary>The auto-play window's binding of a game that plays turns by itself.</summary>
internal interface IAutoPlaySteps
{
    /// <summary>The screen's operations and controls for the auto-play window; none binds nothing.</summary>
    AutoPlayBinding? AutoPlay();

    /// <summary>Whether the window itself starts each turn whatever the draw kind (a card per turn).</summary>
    bool AutoPlayStartsTurns => false;
}
