using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The three-digit lucky pick; its count follows the letters of "Button" in its object name.</summary>
public sealed class TrippleBetLuckyPickScript : LuckyPickScript
{
    public int index;
    public string indexName = "";
    public static int currentTrippleBet;

    protected override void Wake()
    {
        index = Math.Max(0, LineBetScript.ReadLine(Name));
        indexName = index.ToString(CultureInfo.InvariantCulture);
    }

    protected override bool Triple => true;
    protected override int Count => index;
}
