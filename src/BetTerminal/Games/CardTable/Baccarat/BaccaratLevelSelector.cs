namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>The stake levels of Baccarat: seven bet kinds (player, banker, tie, the two any pairs, the two pairs of a rank).</summary>
public sealed class BaccaratLevelSelector : CardLevelSelector
{
    protected override int Kinds => 7;

    protected override void Store(float[] min, float[] max)
    {
        (Globals.MinPlayerValue, Globals.MaxPlayerValue) = (min[0], max[0]);
        (Globals.MinBankerValue, Globals.MaxBankerValue) = (min[1], max[1]);
        (Globals.MinTieValue, Globals.MaxTieValue) = (min[2], max[2]);
        (Globals.MinADoublePlayerValue, Globals.MaxADoublePlayerValue) = (min[3], max[3]);
        (Globals.MinADoubleBankerValue, Globals.MaxADoubleBankerValue) = (min[4], max[4]);
        (Globals.MinPDoublePlayerValue, Globals.MaxPDoublePlayerValue) = (min[5], max[5]);
        (Globals.MinPDoubleBankerValue, Globals.MaxPDoubleBankerValue) = (min[6], max[6]);
    }

    protected override void StoreDrawKind(string kind)
    {
        BaccaratMainScript.drtype = kind;
        Globals.BaccaratStarted = true;
    }
}
