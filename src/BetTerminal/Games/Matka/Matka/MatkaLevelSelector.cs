using System.Globalization;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The Matka stake-level screen: each level's akda minimum and maximum, the balance and the draw kind's
/// picture. Choosing a level tells the server, takes the level's limits of the four schemes (kinds 0-3,
/// each text trimmed), asks whether betting is open and shows the board; the level chosen is the one the
/// board and the server use.
/// </summary>
public sealed class MatkaLevelSelector : StakeLevelSelector
{
    public SceneObject?[] objMin = new SceneObject?[MaxLevels], objMax = new SceneObject?[MaxLevels];
    public Button?[] m_plays = new Button?[MaxLevels];
    public Image? drawKindImage;

    protected override string BalanceName => "LSBalance";

    protected override void FindCells()
    {
        for (int i = 1; i <= MaxLevels; i++)
        {
            objMin[i - 1] = SceneObject.Find("LevelTable/Min" + i.ToString(CultureInfo.InvariantCulture));
            objMax[i - 1] = SceneObject.Find("LevelTable/Max" + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void WriteLevel(int n, Globals.olet_lmt l)
    {
        Write(objMin[n - 1], Limit(l.ld0, 0).Trim());
        Write(objMax[n - 1], Limit(l.ld1, 0).Trim());
    }

    protected override void LevelButtonsOn(int levels)
    {
        for (int i = 0; i < m_plays.Length; i++)
            if (m_plays[i] is { } b) b.Interactable = i < levels || Globals.UserType != 0;
    }

    protected override Image? DrawKindPicture => drawKindImage;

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
