/*
 * Connects the server's draw results to the one-digit screen and its wheel. ReadResult puts the
 * digit in r.Value; HandOver then stores it by draw kind, passes it to a live screen and starts a
 * live wheel.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>Dizeda Vavodi, the one-digit wheel.</summary>
internal sealed class DizedaVavodiGame : DigitWheelSeam<STMainScript>, IResultSteps, IPayoutSteps, IAutoPlaySteps
{
    public override char Letter => 'A';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.SingleTarget, "Dizeda Vavodi", SingleTargetScene.Build)];

    public override GameReports Reports { get; } = new DizedaVavodiReports();

    protected override STMainScript? Screen => STMainScript.mainScript;

    protected override DigitWheel? Wheel => STRotateWheelScript.objRatatewheescript;

    protected override int[] Stakes => STMainScript.singleBet;

    public void ReadResult(Client.BroadcastResult r)
    {
        var single = r.Last();
        r.Value = r.OnDemand ? r.Number(single, 0, 9, "a digit") : r.Digits(single, 0, 1, '0', '9', "a digit");
    }

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            // A timed result for another draw spins nothing; the flag makes EndResult refresh the
            // strip and wheel labels, unless a spin is running.
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) r.RefreshNow = true;
            else if (Live(STRotateWheelScript.objRatatewheescript) is { } wheel)
            {
                // Stored before play(), because a wheel without its screen reads its digit from
                // here: with 7, label 0 shows 7 and label 3 shows 0.
                Globals.valSTTimer = r.Value;
                Live(Screen)?.TakeDraw(new(r.Value, -1, Timed: true));
                wheel.play();
                Globals.RestartBroadcastReseiver(true);
            }
        }
        else if (r.OnDemand)
        {
            Globals.valSTSpin = r.Value;
            Live(Screen)?.TakeDraw(new(r.Value, -1, Timed: false));
            // Comes before play(), which calls this again with false for a draw not sold on this
            // visit, so that false stands.
            Globals.RestartBroadcastReseiver(true);
            Live(STRotateWheelScript.objRatatewheescript)?.play();
        }
    }

    public bool ResultScreenOpen => Live(STRotateWheelScript.objRatatewheescript) is not null;

    /// <summary>The drawn digit: the bet detail marks the lines whose digit is the result's first character.</summary>
    public string? HistoryResult(Client.BroadcastResult r) => r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
