using BetTerminal.Art;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// A bet box of the dice table: its kind and limits (from the level when the box wakes), its stake (its
/// place in its kind's table), its chip stack ("Chip": the largest chip that divides the stake, with the
/// amount), the delete-mode overlay ("Overlay") and the win mark ("Win"). A press goes to the table,
/// which decides it.
/// </summary>
public sealed class ThreeDiceButtonMouseEvent : StakeButton
{
    /// <summary>The box this component stands for; set by the scene.</summary>
    public TDBox Box;

    /// <summary>The limits of the box's kind at the level, read at every use so that a level chosen since holds.</summary>
    public float lowerLimit => TDBoxes.Limits(Box.Kind).Min;

    public float upperLimit => TDBoxes.Limits(Box.Kind).Max;

    private SceneObject? _chip, _overlay;
    private Image? _chipImage;
    private Text? _chipText;
    private int _shown = -1;

    /// <summary>The stake on the box, in points.</summary>
    public int currentBet
    {
        get
        {
            var table = ThreeDiceMainScript.Stakes[Box.Kind];
            return (uint)Box.Index < (uint)table.Length ? table[Box.Index] : 0;
        }
    }

    internal override int Stake => currentBet;

    /// <summary>The kind's name in the limit messages.</summary>
    public string KindName => TDBoxes.KindNames[Box.Kind];

    protected override void Wake()
    {
        FindBadge();
        _chip = SceneObject.Find("Chip");
        _chipImage = _chip?.GetComponent<Image>();
        _chipText = _chip?.Find("Amount")?.GetComponent<Text>();
        _overlay = SceneObject.Find("Overlay");
        Redraw();
    }

    public override void OnPointerDown(PointerEventData e) => ThreeDiceMainScript.mainScript?.Press(this, e.Button);

    /// <summary>The stack, the amount and the overlay as the stake and the table's mode say; nothing changes when nothing did.</summary>
    internal void Redraw(bool deleteMode = false)
    {
        int stake = currentBet;
        bool overlay = deleteMode && stake > 0;
        if (_overlay != null && _overlay.ActiveSelf != overlay) _overlay.SetActive(overlay);
        if (stake == _shown) return;
        _shown = stake;
        int chip = TDBoxes.StackChip(stake);
        if (_chip != null && _chip.ActiveSelf != chip > 0) _chip.SetActive(chip > 0);
        if (chip > 0 && _chipImage != null) _chipImage.Sprite = ChipArt.Chip(chip);
        // A stack of one chip says its amount on the chip itself; a larger stake is written under it.
        if (_chipText != null) _chipText.Content = stake > 0 && stake != chip ? Globals.GetCoinAmount(stake) : "";
    }

    /// <summary>The win mark on or off.</summary>
    internal void Mark(bool won)
    {
        if (m_win != null && m_win.ActiveSelf != won) m_win.SetActive(won);
    }

    /// <summary>The chip stack's object (the flights move it).</summary>
    internal SceneObject? ChipObject => _chip;
}
