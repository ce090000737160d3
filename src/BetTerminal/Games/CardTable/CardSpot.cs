using BetTerminal.Art;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// A bet spot of a card table: its stake in points, the limits of its kind (taken from the level when
/// the spot wakes), its chip stack ("Chip": the chip of the largest value that divides the stake, with
/// the amount), the stake written under the spot where the look has it ("BetText"), the win mark
/// ("Win") and the delete-mode overlay ("Overlay"). A press goes to the table, which decides it.
/// </summary>
public abstract class CardSpot : StakeButton
{
    /// <summary>The spot's place in its kind's stake table: the table's kind number and its index there.</summary>
    internal abstract (int Kind, int Index) Slot { get; }

    /// <summary>The kind's stake table the spot's stake lives in, bound by its table; none for a spot standing alone.</summary>
    internal SpotKind? Kind { get; set; }

    private int _alone;

    /// <summary>The stake on the spot, in points: its place in its kind's table (the board changes it, keeping the total).</summary>
    public int stake
    {
        get => Kind is { } k && (uint)Slot.Index < (uint)k.Stakes.Length ? k.Stakes[Slot.Index] : _alone;
        set
        {
            if (Kind is { } k && (uint)Slot.Index < (uint)k.Stakes.Length) k.Stakes[Slot.Index] = value;
            else _alone = value;
        }
    }

    public float lowerLimit, upperLimit;

    /// <summary>The kind's name in the limit messages ("Andar / Bahar", "Tie").</summary>
    public abstract string KindLabel { get; }

    internal override int Stake => stake;

    /// <summary>The table the spot belongs to; none when it stands alone.</summary>
    protected abstract CardTableScreen? Table { get; }

    /// <summary>The spot's limits from the level's fields.</summary>
    protected abstract (float Min, float Max) Limits { get; }

    private SceneObject? _chip, _overlay, _betTextObject;
    private Image? _chipImage;
    private Text? _chipText, _betText;
    private int _shown = -1;
    private bool _amountOnChip;

    private static readonly Dictionary<int, Sprite> PlainChips = new();

    /// <summary>A chip of the value's colour without its value, for a stake written on it.</summary>
    private static Sprite PlainChip(int value)
    {
        if (!PlainChips.TryGetValue(value, out var s)) PlainChips[value] = s = ChipArt.Blank(ChipArt.BodyColour(value));
        return s;
    }

    /// <summary>The chip values whose stacks the spots draw, largest first.</summary>
    private static readonly int[] StackValues = [100000, 25000, 10000, 5000, 1000, 500, 100, 50, 10];

    /// <summary>The chip a stack of this stake is drawn as: the largest value that divides it, else 1; 0 for no stake.</summary>
    public static int StackChip(int stake)
    {
        if (stake <= 0) return 0;
        foreach (int v in StackValues)
            if (stake % v == 0) return v;
        return 1;
    }

    protected override void Wake()
    {
        (lowerLimit, upperLimit) = Limits;
        FindBadge();
        _chip = SceneObject.Find("Chip");
        _chipImage = _chip?.GetComponent<Image>();
        _chipText = _chip?.Find("Amount")?.GetComponent<Text>();
        _amountOnChip = _chipText?.Alignment == TextAnchor.MiddleCenter;
        _overlay = SceneObject.Find("Overlay");
        _betTextObject = SceneObject.Find("BetText");
        _betText = _betTextObject?.GetComponent<Text>();
        if (SceneObject.Find("Limits")?.GetComponent<Text>() is { } limits)
            limits.Content = "MIN " + Number(lowerLimit) + "   MAX " + Number(upperLimit);
        Redraw();
    }

    public override void OnPointerDown(PointerEventData e) => Table?.Press(this, e.Button);

    /// <summary>The stack, the amount and the overlay as the stake and the table's mode say; nothing changes when nothing did.</summary>
    internal void Redraw(bool deleteMode = false)
    {
        bool overlay = deleteMode && stake > 0;
        if (_overlay != null && _overlay.ActiveSelf != overlay) _overlay.SetActive(overlay);
        if (stake == _shown) return;
        _shown = stake;
        int chip = StackChip(stake);
        if (_chip != null && _chip.ActiveSelf != chip > 0) _chip.SetActive(chip > 0);
        string amount = stake > 0 ? Globals.GetCoinAmount(stake) : "";
        if (chip > 0 && _chipImage != null) _chipImage.Sprite = _amountOnChip ? PlainChip(chip) : ChipArt.Chip(chip);
        // Where the look writes the stake under the spot, the stack does not say it again.
        if (_chipText != null) _chipText.Content = _betText != null && !_amountOnChip ? "" : amount;
        if (_betText != null) _betText.Content = amount;
    }

    /// <summary>The win mark on or off.</summary>
    internal void Mark(bool won)
    {
        if (m_win != null && m_win.ActiveSelf != won) m_win.SetActive(won);
    }

    /// <summary>The chip stack's object (the flights move it), none when the spot has no stake.</summary>
    internal SceneObject? ChipObject => _chip;
}
