using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The dice table's stake-level screen: each level's minimum and maximum, the balance and the draw kind's
/// picture. Choosing a level tells the server, takes the level's limits of the seven box kinds (small / big /
/// odd / even and one named die share the first), asks whether betting is open and shows the table.
/// </summary>
public sealed class TDLevelSelector : PairLevelSelector
{
    protected override void TakeLimits(Globals.olet_lmt l)
    {
        float Min(int k) => Globals.GetLimit(Limit(l.ld0, k));
        float Max(int k) => Globals.GetLimit(Limit(l.ld1, k));
        (Globals.TD_MinParTrioValue, Globals.TD_MaxParTrioValue) = (Min(5), Max(5));
        (Globals.TD_MinAnyTrioValue, Globals.TD_MaxAnyTrioValue) = (Min(4), Max(4));
        (Globals.TD_MinParDoubleValue, Globals.TD_MaxParDoubleValue) = (Min(3), Max(3));
        (Globals.TD_MinAnyDoubleValue, Globals.TD_MaxAnyDoubleValue) = (Min(2), Max(2));
        (Globals.TD_MinTotalValue, Globals.TD_MaxTotalValue) = (Min(1), Max(1));
        (Globals.TD_MinSMEOValue, Globals.TD_MaxSMEOValue) = (Min(0), Max(0));
        (Globals.TD_MinAnyOneValue, Globals.TD_MaxAnyOneValue) = (Min(0), Max(0));
    }

    /// <summary>A user type without level limits plays between 1 and the largest chip on every kind.</summary>
    protected override void TakeDefaultLimits()
    {
        float max = Globals.m_Chipvalue.Max();
        Globals.TD_MinParTrioValue = Globals.TD_MinAnyTrioValue = Globals.TD_MinParDoubleValue = Globals.TD_MinAnyDoubleValue =
            Globals.TD_MinTotalValue = Globals.TD_MinSMEOValue = Globals.TD_MinAnyOneValue = 1;
        Globals.TD_MaxParTrioValue = Globals.TD_MaxAnyTrioValue = Globals.TD_MaxParDoubleValue = Globals.TD_MaxAnyDoubleValue =
            Globals.TD_MaxTotalValue = Globals.TD_MaxSMEOValue = Globals.TD_MaxAnyOneValue = max;
    }

    protected override void StoreDrawKind(string kind) => ThreeDiceMainScript.drtype = kind;

    /// <summary>The table shows with the level's limits and the chips it allows.</summary>
    protected override void HandedOver()
    {
        ThreeDiceMainScript.mainScript?.TakeLevel();
        if (SceneObject.FindByNameIncludingInactive("PlaySchemePanel")?.GetComponent<PlaySchemePanel>() is { } scheme) scheme.PlaySchemeUpdate();
    }
}
