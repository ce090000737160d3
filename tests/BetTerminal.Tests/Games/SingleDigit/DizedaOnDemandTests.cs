/*
 * Runs the inherited on-demand rounds on this game by supplying its catalogue code, result format,
 * rates and live screen objects.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;

namespace BetTerminal.Tests.Games.SingleDigit;

public sealed class DizedaOnDemandTests() : DigitOnDemandTests(WheelGameSession.Dizeda)
{
    protected override string Code => "SS1";
    protected override string Result(int digit) => digit.ToString(CultureInfo.InvariantCulture);
    protected override double Multiplier => 1;
    /// <summary>
    /// At 0 the base class charges a settled ticket in full: points times Globals.SingleMrp, with
    /// nothing given back.
    /// </summary>
    protected override double Commission => 0;
    /// <summary>
    /// Looked up on each use, so it fails clearly until the game has been opened.
    /// </summary>
    protected override DigitScreen Screen => STMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");
    protected override DigitWheel Wheel => STRotateWheelScript.objRatatewheescript ?? throw new InvalidOperationException("no wheel");
}
