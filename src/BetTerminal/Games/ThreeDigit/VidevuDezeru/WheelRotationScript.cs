using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// The three wheels of Videvu dezeru (hundreds, tens, units): the shared three-digit wheel set, whose
/// result display runs the result animation.
/// </summary>
public sealed class WheelRotationScript : ThreeDigitWheelSet
{
    /// <summary>The live wheel set; the server link reaches it here.</summary>
    public static WheelRotationScript? wheelRotationScript;

    /// <summary>The drawn number's digits: hundreds, tens, units.</summary>
    public static int[] winners = new int[3];

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
    protected override int[] Winners { get => winners; set => winners = value; }
    protected override void Publish() => wheelRotationScript = this;
    protected override int WinningNumber() => TripleMainScript.GetWinningNumber();

    protected override void OnDestroy()
    {
        if (wheelRotationScript == this) wheelRotationScript = null;
    }

    /// <summary>Writes a number's digits into <see cref="winners"/>; a number outside 0-999 counts modulo 1000.</summary>
    public static new void SeparateNumbers(int number) => winners = Digits(number);
}
