using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A column of the two-digit grid: index, index + 10, ..., index + 90.</summary>
public sealed class DoubleHorizontalBetScript : LineBetScript
{
    protected override bool Triple => false;
    protected override int Number(int k) => index + 10 * k;
}
