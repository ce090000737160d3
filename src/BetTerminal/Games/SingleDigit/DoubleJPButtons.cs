using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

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

/// <summary>A pair button 00-99 (tag "DoubleIn"); in family mode a click stakes the pair's family.</summary>
public class DoubleJPBetbuttonScript : DoubleStakeButton
{
    /// <summary>The pairs of the current family.</summary>
    public string[] Num = Array.Empty<string>();
    public int tempbet;

    internal override string StakeTag => DoubleMainSCript.DoubleTag;
    internal override float Min => Globals.m_doubleDoubleMinLimit;
    internal override float Max => Globals.m_doubleDoubleMaxLimit;

    protected override void Register()
    {
        if ((uint)currentButton < 100) DoubleMainSCript.m_DoubleJPBetbuttonScript[currentButton] = this;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        if (!DoubleMainSCript.boolFamily || e.Button != PointerButton.Left || !Globals.boolInteractable)
        {
            base.OnPointerDown(e);
            return;
        }
        if (DoubleMainSCript.chipSelected == 0)
        {
            Kept(SelectChipText);
            return;
        }
        var s = DoubleMainSCript.objDoubleMainSCript;
        int pressed = currentButton;
        if (Exists(s) && Exists(s.F1) && s.F1.IsOn) Num = getArray(pressed);
        else if (Exists(s) && Exists(s.F2) && s.F2.IsOn) Num = F2Array();
        else Num = Array.Empty<string>();
        FamilyPlace(Num, Globals.isbetplace);
        currentButton = pressed;
        s?.RedrawAll();
    }

    /// <summary>Each pair of a family as the current entry, in order; "Bet Limit reached" and "Minimum Play Point is " end the click.</summary>
    internal static void FamilyPlace(IEnumerable<string> pairs, bool adding)
    {
        foreach (string p in pairs)
        {
            int n = int.Parse(p, CultureInfo.InvariantCulture);
            var step = adding
                ? Add(DoubleMainSCript.DoubleTag, n, CheckBetLimit(DoubleMainSCript.DoubleNumber, n, Globals.m_doubleDoubleMinLimit), Globals.m_doubleDoubleMaxLimit)
                : Remove(DoubleMainSCript.DoubleTag, n, Globals.m_doubleDoubleMinLimit);
            if (step == Placed.Ended) return;
        }
    }

    internal static int Cut(int d) => (d + 5) % 10;

    private static string P(int a, int b) => a.ToString(CultureInfo.InvariantCulture) + b.ToString(CultureInfo.InvariantCulture);

    /// <summary>The F1 family of a pair: the pairs made of one digit of {a, cut a} and one of {b, cut b}.</summary>
    public static string[] getArray(int pair)
    {
        int a = pair / 10 % 10, b = pair % 10;
        if (a == b) return fourNumArray(a);
        if (b == Cut(a)) return fourNumArray1(a, b);
        return eightNumArray1(a, b);
    }

    public static string[] fourNumArray(int a)
    {
        int c = Cut(a);
        return new[] { P(a, a), P(a, c), P(c, a), P(c, c) };
    }

    public static string[] fourNumArray1(int a, int b) => new[] { P(a, a), P(b, b), P(a, b), P(b, a) };

    public static string[] eightNumArray1(int a, int b)
    {
        int a1 = Cut(a), b1 = Cut(b);
        bool sameHalf = (a <= 4 && b <= 4) || (a >= 5 && b >= 5);
        int q = sameHalf ? b1 : b, s = sameHalf ? b : b1;
        return new[] { P(a, q), P(q, a), P(a1, s), P(s, a1), P(a1, q), P(q, a1), P(a, s), P(s, a) };
    }

    /// <summary>The twenty F2 pairs: every pair of equal digits and every pair of a digit and its cut.</summary>
    public static string[] F2Array() =>
        new[] { "00", "11", "22", "33", "44", "55", "66", "77", "88", "99", "05", "16", "27", "38", "49", "50", "61", "72", "83", "94" };
}

/// <summary>A first-digit (open) button, tag "FsingleIn".</summary>
public class DoubleJPFsingleBetbuttonScript : DoubleStakeButton
{
    public static DoubleJPFsingleBetbuttonScript?[] m_DoubleJPFsingleBetbuttonScript = new DoubleJPFsingleBetbuttonScript?[10];

    internal override string StakeTag => DoubleMainSCript.FsingleTag;
    internal override float Min => Globals.m_doubleFSingleMinLimit;
    internal override float Max => Globals.m_doubleFSingleMaxLimit;

    protected override void Register()
    {
        if ((uint)currentButton < 10) m_DoubleJPFsingleBetbuttonScript[currentButton] = this;
    }

    internal static DoubleJPFsingleBetbuttonScript? Button(int d) =>
        (uint)d < 10 && Exists(m_DoubleJPFsingleBetbuttonScript[d]) ? m_DoubleJPFsingleBetbuttonScript[d] : null;
}

/// <summary>A second-digit (close) button, tag "SsingleIn".</summary>
public class DoubleJPSsingleBetbuttonScript : DoubleStakeButton
{
    public static DoubleJPSsingleBetbuttonScript?[] m_DoubleJPSsingleBetbuttonScript = new DoubleJPSsingleBetbuttonScript?[10];

    internal override string StakeTag => DoubleMainSCript.SsingleTag;
    internal override float Min => Globals.m_doubleSSingleMinLimit;
    internal override float Max => Globals.m_doubleSSingleMaxLimit;

    protected override void Register()
    {
        if ((uint)currentButton < 10) m_DoubleJPSsingleBetbuttonScript[currentButton] = this;
    }

    internal static DoubleJPSsingleBetbuttonScript? Button(int d) =>
        (uint)d < 10 && Exists(m_DoubleJPSsingleBetbuttonScript[d]) ? m_DoubleJPSsingleBetbuttonScript[d] : null;
}

/// <summary>
/// A line button: ten pairs in one click, one undo record. A horizontal line k holds the pairs whose
/// second digit is k; a vertical line k those whose first digit is k.
/// </summary>
public abstract class DoubleLineButton : Component, IPointerDownHandler
{
    public int index = -1;
    public int bCount;
    public List<int> DoublecurrentButtons = new(), DoublecurrentBets = new();

    protected abstract int Pair(int i);
    protected virtual bool Sounds => true;

    protected override void Wake() =>
        index = int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < 10 ? n : -1;

    public void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable)
        {
            MessageBox.Show(DoubleStakeButton.NoMoreBetsAllowedText);
            return;
        }
        if (e.Button != PointerButton.Left || index < 0) return;
        if (DoubleMainSCript.chipSelected == 0)
        {
            DoubleStakeButton.Kept(DoubleStakeButton.SelectChipText);
            return;
        }
        if (Globals.isbetplace) AddLine();
        else RemoveLine();
        DoublecurrentButtons.Clear();
        DoublecurrentBets.Clear();
        DoubleMainSCript.objDoubleMainSCript?.RedrawAll();
    }

    /// <summary>
    /// Each pair of the line gets the chip, or as much as brings its own stake up to the minimum: a line
    /// whose first pair already holds a stake still gives every other pair at least the minimum.
    /// </summary>
    private void AddLine()
    {
        var t = DoubleMainSCript.DoubleNumber;
        float min = Globals.m_doubleDoubleMinLimit, max = Globals.m_doubleDoubleMaxLimit;
        var stakes = new int[10];
        for (int i = 0; i < 10; i++) stakes[i] = t[Pair(i)];
        var amounts = StakeLimits.LineAmounts(DoubleMainSCript.chipSelected, stakes, min, out bool raised, out long sum);
        if (!StakeModel.Affords(sum))
        {
            DoubleStakeButton.Kept(DoubleMainSCript.LowPointsText);
            return;
        }
        bCount = 0;
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            if (t[n] == 0) bCount++;
            // The points placed count against the maximum, on an empty pair as on a staked one.
            if (StakeLimits.OverMaximum(t[n] + (long)amounts[i], max))
            {
                MessageBox.Show(DoubleStakeButton.LineUpperText + n.ToString(CultureInfo.InvariantCulture));
                return;
            }
        }
        if (Globals.doublebetCount + bCount > Globals.doublebetCountLimit)
        {
            DoubleStakeButton.Kept(DoubleStakeButton.BetLimitText);
            return;
        }
        if (raised) MessageBox.Show(DoubleStakeButton.LowerLimitText + DoubleStakeButton.Number(min));
        Globals.doublebetCount += bCount;
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            t[n] += amounts[i];
            DoubleMainSCript.TotalBet += amounts[i];
            DoublecurrentButtons.Add(n);
            DoublecurrentBets.Add(amounts[i]);
        }
        DoubleMainSCript.objDoubleMainSCript?.PlaySound(s => s.BetClick);
        Push();
    }

    /// <summary>One chip off every pair of the line that holds it, except where that would leave less than the minimum (as on one pair).</summary>
    private void RemoveLine()
    {
        var t = DoubleMainSCript.DoubleNumber;
        float min = Globals.m_doubleDoubleMinLimit;
        int p = DoubleMainSCript.chipSelected;
        bool any = false;
        for (int i = 0; i < 10; i++) any |= t[Pair(i)] != 0;
        if (!any) return;
        if (Sounds) DoubleMainSCript.objDoubleMainSCript?.PlaySound(s => s.BetClick);
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            int left = t[n] - p;
            if (t[n] < p || (left != 0 && left < min)) continue;
            t[n] = left;
            DoubleMainSCript.TotalBet -= p;
            if (left == 0) Globals.doublebetCount--;
            DoublecurrentButtons.Add(n);
            DoublecurrentBets.Add(-p);
        }
        Push();
    }

    private void Push()
    {
        var tags = new string[DoublecurrentButtons.Count];
        Array.Fill(tags, DoubleMainSCript.DoubleTag);
        DoubleMainSCript.AddToDoubleUndo(tags, DoublecurrentButtons.ToArray(), DoublecurrentBets.ToArray());
    }
}

/// <summary>The horizontal line k: pairs k, 10 + k, ..., 90 + k.</summary>
public class DoubleJPHorizontalBetbutton : DoubleLineButton
{
    protected override int Pair(int i) => i * 10 + index;
}

/// <summary>The vertical line k: pairs 10k to 10k + 9.</summary>
public class DoubleJPVerticalBetbutton : DoubleLineButton
{
    protected override int Pair(int i) => index * 10 + i;
    protected override bool Sounds => false;
}

/// <summary>
/// A family button. It keeps its own flag; turning it on turns the other off (without the other's flag,
/// so that one takes two clicks to come back). Its look shows whether it is on.
/// </summary>
public abstract class FamilyButton : Component, IPointerClickHandler
{
    public bool Flag;
    public Sprite? OnLook, OffLook;
    public bool IsOn { get; private set; }

    private Color? _onColour;

    protected abstract FamilyButton? Other { get; }

    public void OnPointerClick(PointerEventData e) => Press();

    /// <summary>A click on the button, or the function key it is labelled with.</summary>
    public void Press()
    {
        if (!Globals.boolInteractable)
        {
            SetOn(false);
            return;
        }
        Flag = !Flag;
        SetOn(Flag);
        if (Flag)
        {
            if (Exists(Other)) Other.SetOn(false);
            TurnedOn();
        }
        DoubleMainSCript.boolFamily = true;
    }

    protected virtual void TurnedOn() { }

    internal void SetOn(bool on)
    {
        IsOn = on;
        if (GetComponent<Image>() is { } i)
        {
            var look = on ? OnLook : OffLook;
            if (look != null) i.Sprite = look;
            _onColour ??= i.Color;
            var c = _onColour.Value;
            i.Color = on ? new Color(MathF.Min(1, c.R * 1.6f + 0.15f), MathF.Min(1, c.G * 1.6f + 0.1f), MathF.Min(1, c.B * 1.6f + 0.15f), 1) : c;
        }
    }
}

/// <summary>The family button F1: a pair click stakes the pair's family.</summary>
public class OnPointerClickScript : FamilyButton
{
    public OnPointerClickScriptt? F2Button;
    protected override FamilyButton? Other => F2Button;
}

/// <summary>The family button F2: turning it on stakes the twenty F2 pairs at once, and so does a pair click while it is on.</summary>
public class OnPointerClickScriptt : FamilyButton
{
    public OnPointerClickScript? F1Button;
    protected override FamilyButton? Other => F1Button;

    protected override void TurnedOn() => F2Array();

    public void F2Array()
    {
        if (DoubleMainSCript.chipSelected == 0) return;
        DoubleJPBetbuttonScript.FamilyPlace(DoubleJPBetbuttonScript.F2Array(), adding: true);
        DoubleMainSCript.objDoubleMainSCript?.RedrawAll();
    }
}

/// <summary>A chip of the Raredu Dureviz screen; its object's name chooses the points of one click.</summary>
public class DoubleJPChipsToggleScript : ChipToggle
{
    /// <summary>The pair board's chips, by their own names: 1 to 5000 points.</summary>
    public static readonly ChipTable Values = new(
        ["Chip1", "Chip5", "Chip10", "Chip20", "Chip50", "Chip100", "Chip500", "Chip1k", "Chip5k"],
        [1, 5, 10, 20, 50, 100, 500, 1000, 5000]);

    public static int ValueOf(string name) => Values.ValueOf(name);

    protected override ChipTable Table => Values;
    protected override void Choose(int value) => DoubleMainSCript.chipSelected = value;
    protected override AudioClip? PressClip => clip;
}
