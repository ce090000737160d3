using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A column of the three-digit pane on show.</summary>
public sealed class TrippleHorizontalBetScript : LineBetScript
{
    protected override bool Triple => true;
    protected override int Number(int k) => TrippleBetButtonScript.paneSelected + index + 10 * k;
}
