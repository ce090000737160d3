using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The Pick 3 grid: takes lucky picks while enabled.</summary>
public class FB_Table : Component
{
    /// <summary>The rich-text field of each cell 0-99 of the visible grid.</summary>
    public ITextTarget?[] cells = new ITextTarget?[100];

    protected override void OnEnable() => Globals.GetLuckyPick += SetLuckyPick;

    protected override void OnDisable() => Globals.GetLuckyPick -= SetLuckyPick;

    public void SetLuckyPick(List<int> bets, int Amt) => LuckyPick.Write(cells, bets, Amt);
}
