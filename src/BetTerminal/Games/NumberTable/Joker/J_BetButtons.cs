using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// A card box of the Joker screen: its card is its place among the screen's cards; a left press puts the
/// chosen chip on it through the card's checks; it shows its units and, once it holds some, its
/// highlight.
/// </summary>
public class J_BetButtons : BET_CONTROLLER
{
    /// <summary>The card's place in <see cref="JOKER.CardNames"/>.</summary>
    public int Card;

    public Text? AmmountText;
    public Image? Face;

    /// <summary>The card's typed-stake field, which shows the units where the box has one.</summary>
    public JOCKER_INPUTFIELD? Cell;

    private int _selfBetAmount;

    internal override int Stake => JOKER.CardStakes[Card];

    /// <summary>The box's units: its label (empty for 0) and its highlight follow.</summary>
    public int SelfBetAmount
    {
        get => _selfBetAmount;
        set
        {
            _selfBetAmount = value;
            if (Cell != null) Cell.Show(value);
            else if (AmmountText != null) AmmountText.Content = JOKER.Units(value);
            if (Face != null) Face.Color = value < 1 ? Theme.NumberTable.CardBoxOff : Theme.NumberTable.CardBoxOn;
        }
    }

    protected override void OnEnable() => JOKER.BetNumberclear += BetRest;

    protected override void OnDisable() => JOKER.BetNumberclear -= BetRest;

    public override void OnPointerDown(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) AddOnBet();
    }

    /// <summary>The screen's chip on this card; a refusal (or a raise to the minimum) says why.</summary>
    public void AddOnBet()
    {
        if (JOKER.instance is not { } screen) return;
        screen.AddOnCard(Card, screen.ChipSelect, out string note);
        if (note.Length > 0) MessageBox.Show(note);
    }

    public void BetRest() => SelfBetAmount = 0;
}
