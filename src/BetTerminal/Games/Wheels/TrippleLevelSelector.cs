using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The stake-level screen of the three-digit games: up to five levels, each a row of minimum and maximum
/// stakes per bet kind, with the balance and a picture of the draw kind. Choosing a level tells the
/// server, sets the level's limits, asks whether betting is open and replaces this screen by the game's
/// canvases in the same scene.
/// </summary>
public class TrippleLevelSelector : WheelLevelSelector
{
    public SceneObject?[] objSingleMin = new SceneObject?[MaxLevels], objSingleMax = new SceneObject?[MaxLevels],
        objDoubleMin = new SceneObject?[MaxLevels], objDoubleMax = new SceneObject?[MaxLevels],
        objTrippleMin = new SceneObject?[MaxLevels], objTrippleMax = new SceneObject?[MaxLevels];
    /// <summary>The five level buttons; those above the server's number of levels are switched off.</summary>
    public Button?[] levelButtons = new Button?[MaxLevels];

    protected override string BalanceName => "RLSBalance";

    protected override void FindCells()
    {
        for (int i = 1; i <= MaxLevels; i++)
        {
            objSingleMin[i - 1] = Cell("SingleMin", i);
            objSingleMax[i - 1] = Cell("SingleMax", i);
            objDoubleMin[i - 1] = Cell("DoubleMin", i);
            objDoubleMax[i - 1] = Cell("DoubleMax", i);
            objTrippleMin[i - 1] = Cell("TrippleMin", i);
            objTrippleMax[i - 1] = Cell("TrippleMax", i);
        }
    }

    protected override void WriteLevel(int n, Globals.olet_lmt l)
    {
        Write(objSingleMin[n - 1], Limit(l.ld0, 0));
        Write(objSingleMax[n - 1], Limit(l.ld1, 0));
        Write(objDoubleMin[n - 1], Limit(l.ld0, 1));
        Write(objDoubleMax[n - 1], Limit(l.ld1, 1));
        Write(objTrippleMin[n - 1], Limit(l.ld0, 2));
        Write(objTrippleMax[n - 1], Limit(l.ld1, 2));
    }

    // A player takes a level's limits, so only levels with a record can be chosen; other users keep theirs.
    protected override void LevelButtonsOn(int levels)
    {
        for (int i = 0; i < levelButtons.Length; i++)
            if (levelButtons[i] is { } b) b.Interactable = i < levels || Globals.UserType != 0;
    }

    protected override Image? DrawKindPicture => SceneObject.ChildCount > 1 ? SceneObject.GetChild(1).GetComponent<Image>() : null;

    protected override void TakeLimits(Globals.olet_lmt l)
    {
        Globals.m_trippleSingleMinLimit = Globals.GetLimit(Limit(l.ld0, 0));
        Globals.m_trippleSingleMaxLimit = Globals.GetLimit(Limit(l.ld1, 0));
        Globals.m_trippleDoubleMinLimit = Globals.GetLimit(Limit(l.ld0, 1));
        Globals.m_trippleDoubleMaxLimit = Globals.GetLimit(Limit(l.ld1, 1));
        Globals.m_trippleMinLimit = Globals.GetLimit(Limit(l.ld0, 2));
        Globals.m_trippleMaxLimit = Globals.GetLimit(Limit(l.ld1, 2));
    }

    protected override void TakeDefaultLimits()
    {
        Globals.m_trippleSingleMinLimit = Globals.m_trippleDoubleMinLimit = Globals.m_trippleMinLimit = ThreeDigitScreen.DefaultMinLimit;
        Globals.m_trippleSingleMaxLimit = Globals.m_trippleDoubleMaxLimit = Globals.m_trippleMaxLimit = ThreeDigitScreen.DefaultMaxLimit;
    }

    protected override void StoreDrawKind(string kind)
    {
        ThreeDigitGameSeam.StoreDrawKind(kind);
    }
}
