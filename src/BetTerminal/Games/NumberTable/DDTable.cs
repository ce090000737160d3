using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The double-digit table.</summary>
public class DDTable : Component
{
    /// <summary>Stake per number 0-99.</summary>
    public static int[] DDBetTable = new int[100];

    /// <summary>The letter shown before a double-digit number, by its tens digit.</summary>
    public static char[] Table_IPArray = "ABCDEFGHIJ".ToCharArray();

    /// <summary>Even or odd mode: only half the fields take input.</summary>
    public static bool IsEven, IsOdd;

    public ITextTarget?[] cells = new ITextTarget?[100];

    protected override void OnEnable() => Globals.GetLuckyPick += SetLuckyPick;

    protected override void OnDisable() => Globals.GetLuckyPick -= SetLuckyPick;

    public void SetLuckyPick(List<int> bets, int Amt) => LuckyPick.Write(cells, bets, Amt);

}
