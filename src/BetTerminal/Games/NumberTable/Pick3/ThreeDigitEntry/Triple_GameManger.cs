namespace BetTerminal.Games.NumberTable.Pick3.ThreeDigitEntry;

/// <summary>
/// The older three-digit entry screen of Pick 3 (letter "4"): straight, box and the three pairs on the
/// same grid, series and line inputs, with tables of its own. While it is the open screen the sale is
/// built from its tables, and the draw's result, the countdown and the last sale follow it as they do
/// the Pick 3 screen. It has no position kind, no family fills, no customize panel and no lucky pick.
/// </summary>
public class Triple_GameManger : FB_GameManager
{
    public static Triple_GameManger? obj_Triple_gamemanager;

    /// <summary>Straight and box quantities: [s, c] is the number 100s + c.</summary>
    public static new int[,] STRAIGHT_TABLE = new int[10, 100];
    public static new int[,] BOX_TABLE = new int[10, 100];

    /// <summary>Front-pair, back-pair and split-pair quantities per pair 0-99.</summary>
    public static new int[] FPTABLE = new int[100];
    public static new int[] BPTABLE = new int[100];
    public static new int[] SPTABLE = new int[100];

    /// <summary>The screen takes no position bets: this stays empty.</summary>
    private static readonly int[] s_noPlaces = new int[30];

    public override int[,] Straight => STRAIGHT_TABLE;
    public override int[,] Box => BOX_TABLE;
    public override int[] Front => FPTABLE;
    public override int[] Back => BPTABLE;
    public override int[] Split => SPTABLE;
    public override int[] Places => s_noPlaces;

    protected override void Wake()
    {
        base.Wake();
        obj_Triple_gamemanager = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (obj_Triple_gamemanager == this) obj_Triple_gamemanager = null;
    }
}
