using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The Matka stake-level screen: each level's akda minimum and maximum, the balance and the draw kind's
/// picture. Choosing a level tells the server, takes the level's limits of the four schemes (kinds 0-3,
/// each text trimmed), asks whether betting is open and shows the board; the level chosen is the one the
/// board and the server use.
/// </summary>
public sealed class MatkaLevelSelector : PairLevelSelector
{
    /// <summary>The server pads its limit texts with blanks.</summary>
    protected override string Shown(string text) => text.Trim();

    protected override void TakeLimits(Globals.olet_lmt l)
    {
        float Min(int k) => Globals.GetLimit(Limit(l.ld0, k).Trim());
        float Max(int k) => Globals.GetLimit(Limit(l.ld1, k).Trim());
        (Globals.MTK_Akda_MinValue, Globals.MTK_Akda_MaxValue) = (Min(0), Max(0));
        (Globals.MTK_SP_MinValue, Globals.MTK_SP_MaxValue) = (Min(1), Max(1));
        (Globals.MTK_DP_MinValue, Globals.MTK_DP_MaxValue) = (Min(2), Max(2));
        (Globals.MTK_Triple_MinValue, Globals.MTK_Triple_MaxValue) = (Min(3), Max(3));
    }

    /// <summary>A user kind without level limits keeps the limits the fields hold.</summary>
    protected override void TakeDefaultLimits() { }

    protected override void StoreDrawKind(string kind) => MatkaMainScript.drtype = kind;
}
