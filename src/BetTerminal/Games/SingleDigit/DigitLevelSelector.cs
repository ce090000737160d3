using System.Globalization;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The stake-level screen of the one-digit games: up to five levels, each one minimum and one maximum
/// stake, the balance and a picture of the draw kind. Choosing a level tells the server, sets the
/// level's one-digit limits (never another game's), asks whether betting is open and shows the game's
/// canvases in its place. Each game's level screen names where its draw kind is kept.
/// </summary>
public abstract class DigitLevelSelector : WheelLevelSelector
{
    public SceneObject?[] objMin = new SceneObject?[MaxLevels], objMax = new SceneObject?[MaxLevels];
    public Button?[] m_plays = new Button?[MaxLevels];

    protected override string BalanceName => "LSBalance";

    protected override void FindCells()
    {
        for (int i = 1; i <= MaxLevels; i++)
        {
            objMin[i - 1] = SceneObject.FindByNameIncludingInactive("Min" + i.ToString(CultureInfo.InvariantCulture));
            objMax[i - 1] = SceneObject.FindByNameIncludingInactive("Max" + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void WriteLevel(int n, Globals.olet_lmt l)
    {
        Write(objMin[n - 1], Limit(l.ld0, 0));
        Write(objMax[n - 1], Limit(l.ld1, 0));
    }

    protected override void LevelButtonsOn(int levels)
    {
        for (int n = 1; n <= levels; n++)
            if (m_plays[n - 1] is { } b) b.Interactable = true;
        // A player takes a level's limits, so a row without a record cannot be chosen.
        for (int i = levels; i < m_plays.Length; i++)
            if (m_plays[i] is { } b && Globals.UserType == 0) b.Interactable = false;
    }

    protected override Image? DrawKindPicture =>
        SceneObject.ChildCount > 0 && SceneObject.GetChild(0).ChildCount > 0 ? SceneObject.GetChild(0).GetChild(0).GetComponent<Image>() : null;

    protected override void TakeLimits(Globals.olet_lmt l)
    {
        Globals.SingleLowerLimitValue = Globals.GetLimit(Limit(l.ld0, 0));
        Globals.SingleUpperLimitValue = Globals.GetLimit(Limit(l.ld1, 0));
    }

    protected override void TakeDefaultLimits()
    {
        Globals.SingleLowerLimitValue = Wheels.ThreeDigitScreen.DefaultMinLimit;
        Globals.SingleUpperLimitValue = Wheels.ThreeDigitScreen.DefaultMaxLimit;
    }
}
