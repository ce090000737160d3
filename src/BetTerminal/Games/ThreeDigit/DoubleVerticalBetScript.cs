using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A row of the two-digit grid: 10 x index to 10 x index + 9.</summary>
public sealed class DoubleVerticalBetScript : LineBetScript
{
    protected override bool Triple => false;
    protected override int Number(int k) => 10 * index + k;
}
