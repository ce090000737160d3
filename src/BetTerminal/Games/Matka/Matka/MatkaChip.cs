using BetTerminal.Games.Board;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>A chip of the Matka chip row, named by its value; a press makes it the board's chip.</summary>
public sealed class MatkaChip : ChipToggle
{
    /// <summary>Matka's own ten chips, named by their values.</summary>
    public static readonly ChipTable Chips = new(
        Globals.matka_Chipvalue.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(),
        (int[])Globals.matka_Chipvalue.Clone());

    protected override ChipTable Table => Chips;

    protected override void Choose(int value) => MatkaMainScript.mainScript?.ChooseChip(value);

    protected override bool GrowsOnHover => true;
}
