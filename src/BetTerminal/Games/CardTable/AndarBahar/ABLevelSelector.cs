/*
 * Copies an Andar Bahar level's limits and draw kind into the statics that the bet spots and the
 * table screen read.
 */
namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>The stake levels of Andar Bahar: five bet kinds (side, range, suit, colour, single card).</summary>
public sealed class ABLevelSelector : CardLevelSelector
{
    protected override int Kinds => 5;

    /// <summary>
    /// Both arrays run side, range, suit, colour, single card. This is not the spots' type order,
    /// where 2 is a card and 5 a range, so index 1 must stay with the range limits.
    /// </summary>
    protected override void Store(float[] min, float[] max)
    {
        (Globals.AB_MinABValue, Globals.AB_MaxABValue) = (min[0], max[0]);
        (Globals.AB_MinSevenCardValue, Globals.AB_MaxSevenCardValue) = (min[1], max[1]);
        (Globals.AB_MinCardTypeValue, Globals.AB_MaxCardTypeValue) = (min[2], max[2]);
        (Globals.AB_MinColorValue, Globals.AB_MaxColorValue) = (min[3], max[3]);
        (Globals.AB_MinPCardValue, Globals.AB_MaxPCardValue) = (min[4], max[4]);
    }

    protected override void StoreDrawKind(string kind)
    {
        ABMainScript.drtype = kind;
        Globals.ABStarted = true;
    }
}
