/*
 * Describes the game to the shell and takes draw results from the server link to the wheels.
 * ReadResult puts the drawn number, read with the bounds 0 and 999, in the broadcast's Value;
 * HandOver then stores it by draw kind, passes the result to the screen and starts the wheels.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>Videvu dezeru, the three-digit wheel: 000-999 on three wheels, single, double and triple bets.</summary>
internal sealed class VidevuDezeruGame : ThreeDigitGameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'C';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 6);

    public override IReadOnlyList<GameScene> Scenes { get; } =
        [new(Shell.Menu.SceneNames.Triple, "Videvu Dezeru", TripleScene.Build), GameScene.Mobile(Shell.Menu.SceneNames.TripleMobile)];

    protected override ThreeDigitBoard Board => TripleBoard.Instance;

    protected override void ClearRoundWins() =>
        TripleMainScript.totalSingleBetWin = TripleMainScript.totalDoubleBetWin = TripleMainScript.totalTripleBetWin = 0;

    public void ReadResult(Client.BroadcastResult r) => r.Value = r.Number(r.Last(), 0, 999, "a three-digit number");

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            // A timed result for another draw only asks for a refresh; one for the current draw is
            // dropped here when no wheel set is live.
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) r.RefreshNow = true;
            else if (Live(WheelRotationScript.wheelRotationScript) is { } wheel)
            {
                Globals.RestartBroadcastReseiver(true);
                // Stored before the wheels turn, because they read the drawn number back through
                // TripleMainScript.GetWinningNumber.
                Globals.valTripleTimer = r.Value;
                HandToScreen(r, timed: true);
                wheel.RotateWheels();
            }
        }
        else if (r.OnDemand)
        {
            Globals.valTripleSpin = r.Value;
            HandToScreen(r, timed: false);
            RotateOpenWheels();
        }
    }

}
