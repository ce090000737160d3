using BetTerminal.Games.Board;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// The stake-level screen of a card table: each level's minimum and maximum of the side bets, the
/// balance and the draw kind's picture. Choosing a level tells the server, takes the level's limits of
/// every spot kind (decimal limits kept as they are), asks whether betting is open and shows the table.
/// Rows beyond the levels the server sent cannot be chosen; more than five levels are offered as five.
/// </summary>
public abstract class CardLevelSelector : PairLevelSelector
{
    /// <summary>How many kinds of the level record the game reads (entry k is bet kind k).</summary>
    protected abstract int Kinds { get; }

    /// <summary>Stores the game's limit fields: kind k's minimum and maximum.</summary>
    protected abstract void Store(float[] min, float[] max);

    protected override string BalanceName => "RLSBalance";

    protected override void TakeLimits(Globals.olet_lmt l)
    {
        var min = new float[Kinds];
        var max = new float[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            min[k] = Globals.GetLimit(Limit(l.ld0, k));
            max[k] = Globals.GetLimit(Limit(l.ld1, k));
        }
        Store(min, max);
    }

    /// <summary>A user kind without level limits keeps the limits the fields hold.</summary>
    protected override void TakeDefaultLimits() { }
}
