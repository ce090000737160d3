using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// A stake-level screen that shows one limit pair per level: the level record's first kind, its minimum
/// in the cell "Min" and its maximum in "Max" followed by the level number. The card tables, the dice
/// table, Matka and the one-digit games read their levels so; each names its limits and its draw kind.
/// </summary>
public abstract class PairLevelSelector : StakeLevelSelector
{
    public SceneObject?[] objMin = new SceneObject?[MaxLevels], objMax = new SceneObject?[MaxLevels];

    protected override string BalanceName => "LSBalance";

    protected override void FindCells()
    {
        for (int n = 1; n <= MaxLevels; n++)
        {
            objMin[n - 1] = Cell("Min", n);
            objMax[n - 1] = Cell("Max", n);
        }
    }

    protected override void WriteLevel(int n, Globals.olet_lmt l)
    {
        Write(objMin[n - 1], Shown(Limit(l.ld0, 0)));
        Write(objMax[n - 1], Shown(Limit(l.ld1, 0)));
    }

    /// <summary>A limit's text as the row shows it: as the server sent it, unless the game says otherwise.</summary>
    protected virtual string Shown(string text) => text;
}
