/*
 * Feeds the shared on-demand digit tests with this game's values: its code, how a result is
 * written, the pay multiplier, the commission, and the open screen and wheel.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;

namespace BetTerminal.Tests.Games.SingleDigit;

public sealed class DidiziOnDemandTests() : DigitOnDemandTests(WheelGameSession.Didizi)
{
    protected override string Code => "SJ2";
    /// <summary>
    /// Digit 4 gives 4x2; the suffix has to agree with Multiplier below, or the expected pay would
    /// not match the draw.
    /// </summary>
    protected override string Result(int digit) => digit.ToString(CultureInfo.InvariantCulture) + "x2";
    protected override double Multiplier => 2;
    protected override double Commission => new OperatorServer.ServerSettings().RollingCommission;
    protected override DigitScreen Screen => SingleJPMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");
    protected override DigitWheel Wheel => SingleJPRotateWheelScript.objRatatewheescript ?? throw new InvalidOperationException("no wheel");
}
