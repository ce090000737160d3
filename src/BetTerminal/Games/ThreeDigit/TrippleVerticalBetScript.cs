using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A row of the three-digit pane on show.</summary>
public sealed class TrippleVerticalBetScript : LineBetScript
{
    protected override bool Triple => true;
    protected override int Number(int k) => TrippleBetButtonScript.paneSelected + 10 * index + k;
}
