using System.Globalization;

namespace BetTerminal.Games.Wheels;

/// <summary>The two-digit lucky pick; its whole object name is its count.</summary>
public abstract class EndingLuckyPick : WheelLuckyPick
{
    public int currentButton;

    protected override void Wake() =>
        currentButton = int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    protected override bool Triple => false;
    protected override int Count => currentButton;
}
