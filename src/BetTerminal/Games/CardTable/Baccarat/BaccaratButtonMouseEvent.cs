namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>
/// One Baccarat bet spot. Its kind (1 Player, 2 Banker, 3 Tie, 4 and 5 any pair of the player and the
/// banker, 6 and 7 a pair of one rank of the player and the banker) gives its limits and its sale code;
/// for the pair kinds 6 and 7 its value is the rank (Ace 0 to King 12).
/// </summary>
public class BaccaratButtonMouseEvent : CardSpot
{
    public int type;
    public int value = -1;

    /// <summary>The stake, as the sale reads it.</summary>
    public int CurrentBet
    {
        get => stake;
        set => stake = value;
    }

    public override string KindLabel => type switch
    {
        1 => "Player",
        2 => "Banker",
        3 => "Tie",
        4 => "ADoublePlayer",
        5 => "ADoubleBanker",
        6 => "PDoublePlayer",
        7 => "PDoubleBanker",
        _ => "",
    };

    protected override CardTableScreen? Table => BaccaratMainScript.mainScript;

    /// <summary>Kinds 1 to 5 hold one spot each; the pairs of a rank are indexed by the rank (Ace 0 to King 12).</summary>
    internal override (int Kind, int Index) Slot => type is >= 1 and <= 5 ? (type - 1, 0) : type is 6 or 7 ? (type - 1, value) : (-1, -1);

    protected override (float Min, float Max) Limits => type switch
    {
        1 => (Globals.MinPlayerValue, Globals.MaxPlayerValue),
        2 => (Globals.MinBankerValue, Globals.MaxBankerValue),
        3 => (Globals.MinTieValue, Globals.MaxTieValue),
        4 => (Globals.MinADoublePlayerValue, Globals.MaxADoublePlayerValue),
        5 => (Globals.MinADoubleBankerValue, Globals.MaxADoubleBankerValue),
        6 => (Globals.MinPDoublePlayerValue, Globals.MaxPDoublePlayerValue),
        7 => (Globals.MinPDoubleBankerValue, Globals.MaxPDoubleBankerValue),
        _ => (0, 0),
    };
}
