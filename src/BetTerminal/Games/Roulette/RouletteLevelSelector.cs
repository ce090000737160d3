using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The roulette stake-level screen: per level the inside (single number) and outside (even money)
/// minimum and maximum, the balance, and the draw kind's picture. Choosing a level loads the seven
/// kinds' limits of that level; a table opened again with a level already chosen takes it at once.
/// </summary>
public class RouletteLevelSelector : StakeLevelSelector
{
    public SceneObject?[] objInnerMin = new SceneObject?[MaxLevels], objInnerMax = new SceneObject?[MaxLevels];
    public SceneObject?[] objOuterMin = new SceneObject?[MaxLevels], objOuterMax = new SceneObject?[MaxLevels];

    /// <summary>A level button was pressed since the screen woke.</summary>
    public bool boolPlayPressed;

    protected override string BalanceName => "RLSBalance";

    protected override void Wake()
    {
        boolPlayPressed = false;
        base.Wake();
        if (objBalance?.GetComponent<Text>() is { } balance) Globals.balanceText = balance.AsTextTarget();
    }

    protected override void FindCells()
    {
        for (int n = 1; n <= MaxLevels; n++)
        {
            objInnerMin[n - 1] = Cell("InnerMin", n);
            objInnerMax[n - 1] = Cell("InnerMax", n);
            objOuterMin[n - 1] = Cell("OuterMin", n);
            objOuterMax[n - 1] = Cell("OuterMax", n);
        }
    }

    protected override void WriteLevel(int n, Globals.olet_lmt l)
    {
        if (Globals.UserType != 0) return;
        Write(objInnerMin[n - 1], Limit(l.ld0, 0));
        Write(objInnerMax[n - 1], Limit(l.ld1, 0));
        Write(objOuterMin[n - 1], Limit(l.ld0, 6));
        Write(objOuterMax[n - 1], Limit(l.ld1, 6));
    }

    protected override void Start()
    {
        base.Start();
        // A table opened again with a level already chosen takes that level once, without a press; a
        // level that this game does not have is not taken.
        if (!SwitchedToGame && !boolPlayPressed && Globals.currentGameLevel >= 1 && Globals.currentGameLevel <= Levels) SwitchToGame();
    }

    public new void PlayLevel1() => Press(base.PlayLevel1);
    public new void PlayLevel2() => Press(base.PlayLevel2);
    public new void PlayLevel3() => Press(base.PlayLevel3);
    public new void PlayLevel4() => Press(base.PlayLevel4);
    public new void PlayLevel5() => Press(base.PlayLevel5);

    private void Press(Action level)
    {
        boolPlayPressed = true;
        level();
    }

    /// <summary>The seven kinds of the level: single, split, street, corner (and five line), six line, dozen, even money.</summary>
    protected override void TakeLimits(Globals.olet_lmt l)
    {
        Globals.MinSingleValue = Globals.GetLimit(Limit(l.ld0, 0));
        Globals.MaxSingleValue = Globals.GetLimit(Limit(l.ld1, 0));
        Globals.MinDoubleValue = Globals.GetLimit(Limit(l.ld0, 1));
        Globals.MaxDoubleValue = Globals.GetLimit(Limit(l.ld1, 1));
        Globals.MinTripleValue = Globals.GetLimit(Limit(l.ld0, 2));
        Globals.MaxTripleValue = Globals.GetLimit(Limit(l.ld1, 2));
        Globals.MinQuadrupleValue = Globals.GetLimit(Limit(l.ld0, 3));
        Globals.MaxQuadrupleValue = Globals.GetLimit(Limit(l.ld1, 3));
        Globals.MinHextupleValue = Globals.GetLimit(Limit(l.ld0, 4));
        Globals.MaxHextupleValue = Globals.GetLimit(Limit(l.ld1, 4));
        Globals.MinDuoDecupleValue = Globals.GetLimit(Limit(l.ld0, 5));
        Globals.MaxDuoDecupleValue = Globals.GetLimit(Limit(l.ld1, 5));
        Globals.MinOctoDecupleValue = Globals.GetLimit(Limit(l.ld0, 6));
        Globals.MaxOctoDecupleValue = Globals.GetLimit(Limit(l.ld1, 6));
    }

    /// <summary>A user type without level limits plays between 1 and the largest chip on every kind.</summary>
    protected override void TakeDefaultLimits()
    {
        float max = Globals.m_Chipvalue.Max();
        Globals.MinSingleValue = Globals.MinDoubleValue = Globals.MinTripleValue = Globals.MinQuadrupleValue =
            Globals.MinHextupleValue = Globals.MinDuoDecupleValue = Globals.MinOctoDecupleValue = 1;
        Globals.MaxSingleValue = Globals.MaxDoubleValue = Globals.MaxTripleValue = Globals.MaxQuadrupleValue =
            Globals.MaxHextupleValue = Globals.MaxDuoDecupleValue = Globals.MaxOctoDecupleValue = max;
    }

    protected override void StoreDrawKind(string kind) => RouletteMainScript.drtype = kind;

    /// <summary>Timed draws are not asked about: their countdown says when betting is open.</summary>
    protected override bool AsksBetStatus(string kind) => kind.Contains('T') || kind.Contains('O');

    protected override void LevelRefused()
    {
        if (string.IsNullOrWhiteSpace(Globals.Server_Error)) Globals.Server_Error = "The stake level could not be sent to the server.";
        MessageBox.Show(Globals.Server_Error);
    }

    protected override void HandedOver()
    {
        Globals.RouletteStarted = true;
    }
}
