/*
 * Joins the Dodezu Daviruz screen to the shared draw, sale and report code. ReadResult takes a
 * jackpot index and a number from 0 to 999 off the wire, and HandOver stores them in globals
 * before it hands them to the screen and turns the wheels. Timed and on-demand draws keep their
 * index in separate globals but share valTrippleJP for the number. The index counts from 0 and the
 * history shows it one higher, so number 7 with index 1 is listed as 007 and 2.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>Dodezu Daviruz, the three-digit wheel with a jackpot multiplier.</summary>
internal sealed class DodezuDaviruzGame : ThreeDigitGameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'P';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 10);

    public override IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(Shell.Menu.SceneNames.TripleJackpot, "Dodezu Daviruz", TripleJPScene.Build) { WinAmount = Globals.ConvertToDisplayMoney },
        GameScene.Mobile("TripleJPMobile") with { WinAmount = Globals.ConvertToDisplayMoney },
    ];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("TJ1", Shell.Menu.SceneNames.TripleJackpot)];

    public override bool LeaveIfOpen() => Leave(TrippleJPMainScript.mainScript, s => s.ExitToMenu());

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;

    /// <summary>
    /// The win sums are statics, so they outlast a round unless they are set back to 0.
    /// </summary>
    protected override void ClearRoundWins() =>
        TrippleJPMainScript.totalSingleBetWin = TrippleJPMainScript.totalDoubleBetWin = TrippleJPMainScript.totalTripleBetWin = 0;

    public override GameReports Reports { get; } = new DodezuDaviruzReports();

    public void ReadResult(Client.BroadcastResult r) =>
        // Any index the wire can mark is a draw: one without a look of its own shows the neutral sphere.
        r.JackpotValues(null, t => r.Number(t, 0, 999, "a three-digit number"));

    /// <summary>
    /// A result that is neither timed nor on demand passes both branches and changes nothing.
    /// </summary>
    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw))
            {
                // A timed result of another draw is only marked and a refresh requested; the
                // globals and the wheels stay as they are.
                r.MarkJackpot(r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(TrippleJPWheelRotationScript.wheelRotationScript) is { } wheel)
            {
                // This branch needs a live wheel script; without one, a current timed result is
                // neither stored nor marked.
                Globals.valTrippleJPTimer = r.JackpotIndex;
                r.MarkJackpot(Globals.valTrippleJPTimer);
                Globals.RestartBroadcastReseiver(true);
                Globals.valTrippleJP = r.Value;
                HandToScreen(r, timed: true, r.JackpotIndex);
                wheel.RotateWheels();
            }
        }
        else if (r.OnDemand)
        {
            // On demand, the number and index are stored whether or not a wheel is live, and
            // before the screen and wheels are called.
            Globals.valTrippleJP = r.Value;
            Globals.valTrippleJPSpin = r.JackpotIndex;
            r.MarkJackpot(Globals.valTrippleJPSpin);
            HandToScreen(r, timed: false, r.JackpotIndex);
            RotateOpenWheels();
        }
    }

    public bool ListsFirstDetail => true;

    /// <summary>The drawn number in three digits, then the multiplier sixth, as the history's result cell and bet detail read them.</summary>
    public string? HistoryResult(Client.BroadcastResult r) =>
        r.Value.ToString("000", System.Globalization.CultureInfo.InvariantCulture) + "  "
        + (r.JackpotIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void RefreshLastSale() => Live(TrippleJPMainScript.mainScript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "DODEZU DAVIRUZ TIMER --";

}
