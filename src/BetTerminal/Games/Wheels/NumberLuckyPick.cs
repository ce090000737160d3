using System.Globalization;

namespace BetTerminal.Games.Wheels;

/// <summary>The three-digit lucky pick; its count follows the letters of "Button" in its object name.</summary>
public abstract class NumberLuckyPick : WheelLuckyPick
{
    public int index;
    public string indexName = "";

    protected override void Wake()
    {
        index = Math.Max(0, WheelLineBet.ReadLine(Name));
        indexName = index.ToString(CultureInfo.InvariantCulture);
    }

    protected override bool Triple => true;
    protected override int Count => index;
}
