/*
 * Ties the Up/Down game to the terminal's shared steps: its scene and tab, its results, its sale
 * lines and its payout rates. ReadResult must run before HandOver, because it puts the two dice
 * into r.Value, which HandOver then publishes in Globals to start the animation. Sale lines come
 * from the static UpDownGameHolder.UpDown_LIST, which the screen rebuilds from its stakes just
 * before a sale. The price kept by StorePayouts feeds PricedTotal and PointPrice.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>Up/Down: two dice, bets on their total being up, down or seven.</summary>
internal sealed class UpDownGame : GameSeam, IResultSteps, IPayoutSteps
{
    public override char Letter => 'W';

    public override SalePolicy Sale => SalePolicy.Lines;

    /// <summary>
    /// Entry from the lobby asks no levels, while entry from a tab still does, since
    /// AsksLevelsOnOpen keeps its default of true.
    /// </summary>
    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 0) { AsksLevelsOnLobbyOpen = false };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.UpDown, "7 Up 7 Down", UpDown.Scene.UpDownScene.Build)];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("2D1", Shell.Menu.SceneNames.UpDown)];

    public override bool LeaveIfOpen() => GAME_PARENT.LeaveIfOpen();

    public override GameReports Reports { get; } = new UpDownReports();

    public void ReadResult(Client.BroadcastResult r)
    {
        // An untimed result is left unread; HandOver tests the same flag and passes none on.
        if (r.Timed) r.Value = r.Digits(r.First(), 1, 2, '1', '6', "two dice");
    }

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (!r.Timed) return;
        Globals.valStopRSpin = r.Value;
        Globals.RestartBroadcastReseiver(true);
        // The value and this flag are set before the action is raised, because its handlers run
        // inside that call and may read them.
        Globals.boolAnimRunnig = true;
        Globals.ACTION_START_ANIMATION?.Invoke(Globals.valStopRSpin);
        r.RefreshNow = true;
    }

    public bool ResultScreenOpen => Live(GAME_PARENT.objgameparent) is not null;

    public bool ListsFirstDetail => true;

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => GAME_PARENT.CLEAR_DATA?.Invoke();

    public override void RefreshLastSale() => GAME_PARENT.GET_LAST_TRAN?.Invoke();

    public override string TicketTitle(string scene) => "7Up7Down --";

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) =>
        t.Lines.Entry(Globals.ResultModification(TicketText.Clean(t.Slno)).Trim() + " *" + t.Qty, t.Index % 2 == 1, TicketText.BarSeparator, t.Last);

    /// <summary>
    /// The price is cut to whole units before multiplying: at UpDownMrp 250 a point costs 2, so 30
    /// points give 60, not 75. PointPrice cuts the same way.
    /// </summary>
    public override int PricedTotal(long total) => TicketText.WholePart(total * (long)Math.Truncate(Globals.UpDownMrp / 100));
    public override float PointPrice => (float)Math.Truncate(Globals.UpDownMrp / 100);

    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.UpDownMrp = mrp;
        // The reply carries rates without names, so a rate's position alone decides its field;
        // keep the indexes below in the reply's order.
        float[] v = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(v, 0, ref Globals.TD_AnyOne_3Pay); ZOLT.Store(v, 1, ref Globals.TD_AnyOne_2Pay); ZOLT.Store(v, 2, ref Globals.TD_AnyOne_1Pay);
        ZOLT.Store(v, 3, ref Globals.TD_Total_10_11Pay); ZOLT.Store(v, 4, ref Globals.TD_Total_9_12Pay); ZOLT.Store(v, 5, ref Globals.TD_Total_8_13Pay);
        ZOLT.Store(v, 6, ref Globals.TD_Total_7_14Pay); ZOLT.Store(v, 7, ref Globals.TD_Total_6_15Pay); ZOLT.Store(v, 8, ref Globals.TD_Total_5_16Pay);
        ZOLT.Store(v, 9, ref Globals.TD_Total_4_17Pay); ZOLT.Store(v, 10, ref Globals.TD_2DicePay); ZOLT.Store(v, 11, ref Globals.TD_ParDoublePay);
        ZOLT.Store(v, 12, ref Globals.TD_SMEOPay); ZOLT.Store(v, 13, ref Globals.TD_SMEOPay);
        ZOLT.Store(v, 14, ref Globals.TD_AnyTrioPay); ZOLT.Store(v, 15, ref Globals.TD_ParTrioPay);
    }

    public bool HasSkill => true;

    /// <summary>
    /// The screen copies this into Globals.GlobalPer in its Start.
    /// </summary>
    public void StoreSkill(float fraction) => Globals.Skill_UpDown_per = fraction;

    /// <summary>The code number value + 36 x kind; kinds 1 and 2 with a leading "0".</summary>
    private static void Lines(SaleWriter w)
    {
        foreach (var (button, stakeText) in UpDownGameHolder.UpDown_LIST)
        {
            if (!int.TryParse(stakeText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int stake))
                throw new SaleAbandonedException($"The Up/Down stake \"{stakeText}\" is not a whole number");
            // The code is three digits and a blank: kinds 1 and 2 carry a leading 0, so their numbers stay under 100.
            int code = button.SaleCode;
            // Kind 2 reaches 99 at number 27 (72 + 27); number 28 would need four characters with
            // its leading 0. Throwing abandons the sale instead of leaving the bet out.
            if (code < 0 || code > (button.type is 1 or 2 ? 99 : 999))
                throw new SaleAbandonedException($"The Up/Down bet of kind {button.type} and number {button.value} has no three-digit code");
            string c = code.ToString(CultureInfo.InvariantCulture);
            // Kind 1 number 5 is code 41, written "041 "; kind 3 number 5 is 113, written "113 ".
            w.Line(button.type is 1 or 2 ? "0" + c + " " : c + " ", stake);
        }
    }
}
