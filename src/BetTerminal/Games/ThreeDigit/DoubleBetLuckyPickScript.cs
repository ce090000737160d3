using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The two-digit lucky pick; its whole object name is its count.</summary>
public sealed class DoubleBetLuckyPickScript : LuckyPickScript
{
    public int currentButton;
    public static int currentDoubleBet;

    protected override void Wake() =>
        currentButton = int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    protected override bool Triple => false;
    protected override int Count => currentButton;
}
