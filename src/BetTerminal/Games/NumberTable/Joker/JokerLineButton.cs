using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// A line button of the Joker screen: the chosen chip on every card of one rank (position 0) or one suit
/// (position 1), each card through its own checks. Its label shows only the units the line actually
/// placed, so a line never shows a stake that no card took.
/// </summary>
public abstract class JokerLineButton : Component, IPointerDownHandler
{
    public Text? Label;
    public Image? Face;

    private int _units;

    protected abstract char Letter { get; }
    protected abstract int SortingIndex { get; }

    public int Units
    {
        get => _units;
        set
        {
            _units = value;
            if (Label != null) Label.Content = JOKER.Units(value);
            if (Face != null) Face.Color = value < 1 ? Theme.NumberTable.LineOff : Theme.NumberTable.LineOn;
        }
    }

    protected override void OnEnable()
    {
        JOKER.BetNumberclear += BetRest;
        JOKER.CardsChanged += KeepToCards;
    }

    protected override void OnDisable()
    {
        JOKER.BetNumberclear -= BetRest;
        JOKER.CardsChanged -= KeepToCards;
    }

    /// <summary>A card's stake typed lower (or taken off) leaves the line no more than its cards now hold.</summary>
    private void KeepToCards()
    {
        long held = 0;
        foreach (int card in JOKER.SortData(Letter, SortingIndex)) held += JOKER.CardStakes[card];
        if (Units > held) Units = (int)held;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) AddOnLine();
    }

    public void AddOnLine()
    {
        if (JOKER.instance is not { } screen) return;
        Units += screen.CustomCAll_12J(Letter, SortingIndex, screen.ChipSelect);
    }

    public void BetRest() => Units = 0;
}
