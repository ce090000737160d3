using BetTerminal.Games.Board;

namespace BetTerminal.Games.CardTable;

/// <summary>A chip of a card table's chip row, named by its value; a press makes it the table's chip.</summary>
public sealed class CardChip : ChipToggle
{
    /// <summary>The ten chips of the card tables, named by their values.</summary>
    public static readonly ChipTable Chips = new(
        Globals.m_Chipvalue.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(),
        (int[])Globals.m_Chipvalue.Clone());

    protected override ChipTable Table => Chips;

    protected override void Choose(int value)
    {
        if (CardTableScreen.Live is { } table) table.ChooseChip(value);
    }

    protected override bool GrowsOnHover => true;
}
