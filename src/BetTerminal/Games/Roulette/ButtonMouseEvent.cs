using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// A bet spot of the roulette table or its racetrack: the set of numbers its object is named by (37 is
/// "00"), its kind by its tag, its stake and the chip that shows it. Every stake it takes is checked where
/// it is placed: the amount actually added (the chip, or what the minimum raised it to) against the
/// kind's maximum together with what is already sold on the spot's slot, and the board in money over the
/// ticked draws against the balance. A racetrack spot spreads its pattern onto the table spots and keeps
/// the pattern's whole stake as a marker; only the table spots are sold.
/// </summary>
public class ButtonMouseEvent : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const string RacetrackTag = "TiersGroup";
    public const string SelectChipText = "Please Select Chip";
    public const string LowPointsText = "Low Points";
    public const string LowerLimitText = "Lower Limit is ";
    public const string UpperLimitText = "Your Upper Limt is ";

    /// <summary>
    /// The stake on the spot now, in whole points; 0 = no bet. It lies in the board's table of the spot's
    /// kind, at the spot's place (a spot of no kind keeps its own).
    /// </summary>
    public int CurrentBet
    {
        get => RouletteBoard.TableOf(Tag) is { } t && (uint)SpotIndex < (uint)t.Length ? t[SpotIndex] : _own;
        set
        {
            if (RouletteBoard.TableOf(Tag) is { } t && (uint)SpotIndex < (uint)t.Length) t[SpotIndex] = value;
            else _own = value;
        }
    }

    private int _own;

    /// <summary>The spot's place in its kind's table: its slot's from the kind's first, a marker's by its pattern; -1 for none.</summary>
    public int SpotIndex = -1;

    /// <summary>How many numbers the spot covers (1 for racetrack spots); 0 for a spot of no kind.</summary>
    public int tupple;

    /// <summary>The covered numbers in the order of the spot's name.</summary>
    public int[] gameObjectArray = [];

    /// <summary>The chip that shows the stake; null while the spot has none.</summary>
    public SceneObject? instance;

    public AudioClip? clip;

    /// <summary>The spot's slot as looked up at the last placement, and what was sold on it then.</summary>
    public int PreviousBetIndex = -1, PreviousBet;

    public float m_looseSpeed = 500, m_winspeed = 500;

    /// <summary>The spot's kind by its tag: the count of numbers and the index of its limits and payout.</summary>
    internal static int KindOf(string tag) => tag switch
    {
        "Straight-up" => 1,
        "Split" => 2,
        "Street" => 3,
        "Corner" => 4,
        "Five line" => 5,
        "Six line" => 6,
        "Dozen" => 12,
        "Outer" => 18,
        RacetrackTag => 1,
        _ => 0,
    };

    public static string? getTag(int tupple) => tupple switch
    {
        1 => "Straight-up",
        2 => "Split",
        3 => "Street",
        4 => "Corner",
        5 => "Five line",
        6 => "Six line",
        12 => "Dozen",
        18 => "Outer",
        _ => null,
    };

    /// <summary>The kind's minimum, read from the level the table was opened at.</summary>
    public float lowerlimit => Limits(tupple).Min;

    /// <summary>The kind's maximum; 0 (a level that could not be read) takes no stake.</summary>
    public float upperlimit => Limits(tupple).Max;

    /// <summary>The five-number bet has no limits of its own: it takes the corners'.</summary>
    internal static (float Min, float Max) Limits(int kind) => kind switch
    {
        1 => (Globals.MinSingleValue, Globals.MaxSingleValue),
        2 => (Globals.MinDoubleValue, Globals.MaxDoubleValue),
        3 => (Globals.MinTripleValue, Globals.MaxTripleValue),
        4 or 5 => (Globals.MinQuadrupleValue, Globals.MaxQuadrupleValue),
        6 => (Globals.MinHextupleValue, Globals.MaxHextupleValue),
        12 => (Globals.MinDuoDecupleValue, Globals.MaxDuoDecupleValue),
        18 => (Globals.MinOctoDecupleValue, Globals.MaxOctoDecupleValue),
        _ => (0, 0),
    };

    internal static float Pay(int kind) => kind switch
    {
        1 => Globals.RSinglePay,
        2 => Globals.RDoublePay,
        3 => Globals.RTriplePay,
        4 => Globals.RQuadruplePay,
        5 => Globals.RQuintuple,
        6 => Globals.RHextuplePay,
        12 => Globals.RDuoDecuplePay,
        18 => Globals.ROctoDecuplePay,
        _ => 0,
    };

    public bool IsRacetrack => Tag == RacetrackTag;

    /// <summary>The numbers of a spot's name; a part that is not a number is left out.</summary>
    internal static int[] NumbersOf(string name)
    {
        if (string.IsNullOrEmpty(name)) return [];
        var parts = name.Split('-');
        var list = new List<int>(parts.Length);
        foreach (var p in parts)
            if (int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) list.Add(n);
        return list.ToArray();
    }

    protected override void Wake()
    {
        tupple = KindOf(Tag);
        gameObjectArray = NumbersOf(Name);
        SpotIndex = IsRacetrack ? RouletteBoard.MarkerIndex(Name) : RouletteBoard.IndexOf(Slot);
    }

    /// <summary>The spot's slot, or -1 (a racetrack spot is looked up by its first number).</summary>
    public int Slot => RouletteManager.roulette_index(tupple, gameObjectArray);

    private static RouletteMainScript? Table => RouletteMainScript.m_roulMainScript is { IsDestroyed: false } t ? t : null;

    private static bool AutoPlayRuns => BoardAutoPlay.Running;

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) LeftClick();
        else if (e.Button == PointerButton.Right) RightClick();
    }

    public void OnPointerEnter(PointerEventData e) => Table?.ShowPayout(this);

    public void OnPointerExit(PointerEventData e) => Table?.ShowPayout(null);

    /// <summary>A left click: one chip on the spot (a racetrack pattern on its parts), or in delete mode the stake off.</summary>
    public void LeftClick()
    {
        var table = Table;
        if (table == null || AutoPlayRuns || !table.TakesInput) return;
        table.HideTrophy();
        if (table.Delete.On)
        {
            table.DeleteSpot(this);
            return;
        }
        if (RouletteMainScript.chipSelected < 1)
        {
            StakeModel.Kept(SelectChipText);
            return;
        }
        var before = Globals.TotalBet;
        if (IsRacetrack) table.PlacePattern(this, RouletteMainScript.chipSelected);
        else table.PlaceChip(this, RouletteMainScript.chipSelected, record: true);
        if (Globals.TotalBet != before) table.PlayChipSound(clip);
        table.ShowPayout(this);
    }

    /// <summary>A right click: one chip off, never under the minimum (an empty spot only says the minimum).</summary>
    public void RightClick()
    {
        var table = Table;
        if (table == null || AutoPlayRuns || !table.TakesInput || table.Delete.On) return;
        table.HideTrophy();
        var before = Globals.TotalBet;
        if (IsRacetrack) table.TakePatternOff(this, RouletteMainScript.chipSelected);
        else table.TakeChipOff(this, RouletteMainScript.chipSelected);
        if (Globals.TotalBet != before) table.PlayChipSound(clip);
    }

    // ------------------------------------------------------------ the chip on the spot

    /// <summary>The chip's colour for a stake: the largest round value the stake is a multiple of.</summary>
    internal static int TemplateFor(int stake) => stake switch
    {
        <= 0 => -1,
        _ when stake % 5000 == 0 => 9,
        _ when stake % 2000 == 0 => 8,
        _ when stake % 1000 == 0 => 7,
        _ when stake % 500 == 0 => 6,
        _ when stake % 100 == 0 => 5,
        _ when stake % 50 == 0 => 4,
        _ when stake % 10 == 0 => 3,
        _ when stake % 5 == 0 => 2,
        _ when stake % 2 == 1 => 0,
        _ => 1,
    };

    /// <summary>Sets the stake and redraws its chip (no undo step: the table's clear).</summary>
    internal void SetStake(int stake)
    {
        CurrentBet = Math.Max(0, stake);
        RedrawChip();
    }

    /// <summary>The chip shows the stake: made at the first stake, gone at none.</summary>
    internal void RedrawChip()
    {
        if (CurrentBet <= 0)
        {
            DestroyAllAt();
            return;
        }
        if (!SceneObject.Exists(instance))
        {
            instance = RouletteChipArt.Make(SceneObject, IsRacetrack);
            Globals.m_looseObj.Add(new Globals.LooseObjs { LooseObj = instance, m_sped = m_looseSpeed });
            Table?.CoinInstances.Add(instance);
        }
        RouletteChipArt.Show(instance, CurrentBet, TemplateFor(CurrentBet), Table?.Delete.On ?? false);
    }

    /// <summary>Removes the spot's chip from every list that holds it and destroys it.</summary>
    public void DestroyAllAt()
    {
        if (instance == null) return;
        Globals.m_looseObj.RemoveAll(l => l.LooseObj == instance);
        Globals.m_winObj.RemoveAll(w => w.WinObj == instance);
        Table?.CoinInstances.Remove(instance);
        SceneObject.Destroy(instance);
        instance = null;
    }

    /// <summary>Marks the spot's chip as won: its glow shows and it moves to the win list.</summary>
    public SceneObject? WinInsatnce()
    {
        if (!SceneObject.Exists(instance)) return null;
        RouletteChipArt.MarkWon(instance);
        Globals.m_looseObj.RemoveAll(l => l.LooseObj == instance);
        if (!Globals.m_winObj.Any(w => w.WinObj == instance))
            Globals.m_winObj.Add(new Globals.WinObjs { WinObj = instance, m_sped = m_winspeed });
        return instance;
    }
}
