using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// What the Raredu Dureviz stake buttons share: a kind's table and limits, the adding step and the
/// removing step of one entry, and the redraw of the badge and the win marker. Children: "Text" (the
/// number), "Win" (the win marker, its second child a text), "ButtonImage" (the stake badge with
/// "BetValue").
/// </summary>
public abstract class DoubleStakeButton : StakeButton
{
    public const string NoMoreBetsAllowedText = StakeModel.NoMoreBetsAllowedText;
    public const string SelectChipText = StakeModel.SelectChipText;
    public const string LowerLimitText = StakeModel.LowerLimitText;
    public const string UpperLimitText = StakeModel.UpperLimitText;
    public const string BetLimitText = StakeModel.BetLimitText;
    public const string MinimumPlayText = "Minimum Play Point is ";
    public const string LineUpperText = "Upper Limit riched At ";

    private Text? _value;

    protected DoubleStakeButton() => currentButton = -1;

    internal abstract string StakeTag { get; }
    internal abstract float Min { get; }
    internal abstract float Max { get; }
    internal int[] Table => DoubleMainSCript.TableOf(StakeTag);

    internal override int Stake => (uint)currentButton < (uint)Table.Length ? Table[currentButton] : 0;

    protected override void Wake()
    {
        FindBadge();
        _value = SceneObject.Find("ButtonImage/BetValue")?.GetComponent<Text>();
        currentButton = NameNumber();
        Register();
    }

    protected override void Start() => GUIUpdate();

    protected abstract void Register();

    /// <summary>Redraws the button from its table; the win marker is the win display's.</summary>
    public void GUIUpdate()
    {
        int stake = Stake;
        if (SceneObject.Exists(ButtonImageTransform)) ButtonImageTransform.SetActive(stake != 0);
        if (_value != null) _value.Content = stake != 0 ? stake.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The points of one placement: the chip, or the kind's minimum when the chip would not reach it.</summary>
    internal static int CheckBetLimit(int[] table, int n, float min)
    {
        int chip = DoubleMainSCript.chipSelected;
        if (StakeLimits.Raised(chip, table[n], min)) MessageBox.Show(LowerLimitText + Number(min));
        return StakeLimits.PressAmount(chip, table[n], min);
    }

    public enum Placed { Done, Skipped, Ended }

    /// <summary>
    /// The adding step of one entry: the balance, the maximum (the placed points count, which may be the
    /// minimum), the bet count; then the stake, the total and one undo record.
    /// </summary>
    internal static Placed Add(string tag, int n, int p, float max)
    {
        var t = DoubleMainSCript.TableOf(tag);
        if ((uint)n >= (uint)t.Length) return Placed.Skipped;
        if (!StakeModel.Affords(p))
        {
            Kept(DoubleMainSCript.LowPointsText);
            return Placed.Skipped;
        }
        if (StakeLimits.OverMaximum(t[n] + (long)p, max))
        {
            Kept(UpperLimitText + Number(max));
            return Placed.Skipped;
        }
        if (t[n] == 0 && !StakeModel.TakesNewNumber(ref Globals.doublebetCount, Globals.doublebetCountLimit)) return Placed.Ended;
        DoubleMainSCript.objDoubleMainSCript?.PlaySound(s => s.BetClick);
        t[n] += p;
        DoubleMainSCript.TotalBet += p;
        DoubleMainSCript.AddToDoubleUndo(new[] { tag }, new[] { n }, new[] { p });
        return Placed.Done;
    }

    /// <summary>The removing step: one chip off, never leaving a stake between 0 and the kind's minimum.</summary>
    internal static Placed Remove(string tag, int n, float min)
    {
        var t = DoubleMainSCript.TableOf(tag);
        if ((uint)n >= (uint)t.Length) return Placed.Skipped;
        int chip = DoubleMainSCript.chipSelected;
        int d = t[n] - chip;
        if (t[n] < chip || t[n] == 0) return Placed.Skipped;
        if (d != 0 && d < min)
        {
            Kept(MinimumPlayText + Number(min));
            return Placed.Ended;
        }
        DoubleMainSCript.AddToDoubleUndo(new[] { tag }, new[] { n }, new[] { -chip });
        t[n] = d;
        DoubleMainSCript.TotalBet -= chip;
        if (d == 0) Globals.doublebetCount--;
        return Placed.Done;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return;
        }
        if (e.Button != PointerButton.Left || (uint)currentButton >= (uint)Table.Length)
        {
            GUIUpdate();
            return;
        }
        if (DoubleMainSCript.chipSelected == 0)
        {
            Kept(SelectChipText);
            return;
        }
        if (Globals.isbetplace) Add(StakeTag, currentButton, CheckBetLimit(Table, currentButton, Min), Max);
        else Remove(StakeTag, currentButton, Min);
        GUIUpdate();
    }
}
