namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>
/// One Andar Bahar bet spot. Its kind (1 a side, 2 a card rank, 3 a suit, 4 a colour, 5 a range) gives
/// its limits; its value is what the sale line carries (52 for Bahar, the rank 0-12 for a card, the
/// server's code for a suit, a colour or a range).
/// </summary>
public class ABMouseEventScript : CardSpot
{
    /// <summary>1: a side (value 52 or not); 2: a card rank (Ace 0 to King 12); 3-5: a three-digit code set on the spot.</summary>
    public int type;

    public int value;

    /// <summary>The stake, as the sale reads it.</summary>
    public int currentBet
    {
        get => stake;
        set => stake = value;
    }

    public override string KindLabel => type switch
    {
        1 => "Andar / Bahar",
        2 => "Single Card",
        3 => "Heart/Spade/Club/Diamond ",
        4 => "BLACK/RED",
        5 => "Ato6/8toK",
        _ => "",
    };

    protected override CardTableScreen? Table => ABMainScript.mainScriptObj;

    /// <summary>Sides (Andar 0, Bahar 1), ranks (Ace 0 to King 12), suits, colours and ranges, each by the code it sells.</summary>
    internal override (int Kind, int Index) Slot => type switch
    {
        1 => (0, value == 52 ? 1 : 0),
        2 => (1, value),
        3 => (2, value - 156),
        4 => (3, value - 208),
        5 => (4, value - 260),
        _ => (-1, -1),
    };

    protected override (float Min, float Max) Limits => LimitsOf(type);

    /// <summary>The level's limits of a spot kind.</summary>
    internal static (float Min, float Max) LimitsOf(int type) => type switch
    {
        1 => (Globals.AB_MinABValue, Globals.AB_MaxABValue),
        2 => (Globals.AB_MinPCardValue, Globals.AB_MaxPCardValue),
        3 => (Globals.AB_MinCardTypeValue, Globals.AB_MaxCardTypeValue),
        4 => (Globals.AB_MinColorValue, Globals.AB_MaxColorValue),
        5 => (Globals.AB_MinSevenCardValue, Globals.AB_MaxSevenCardValue),
        _ => (0, 0),
    };
}
