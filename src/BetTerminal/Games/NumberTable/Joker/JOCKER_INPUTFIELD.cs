using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// A card's typed stake: the amount field on a card box. The field shows the card's stake; what the player
/// types is set as the card's stake when the edit ends (Enter, Tab or an arrow to the next cell, a click
/// elsewhere, or the buy), through the same checks as a chip. Until then the ticket total stays what the
/// cards hold, so no typed amount is ever totalled without being on the ticket the sale reads; a refused
/// amount goes back to the card's stake with the refusal shown.
/// </summary>
public sealed class JOCKER_INPUTFIELD : Component
{
    public InputField? inputField;

    /// <summary>The card's place in <see cref="JOKER.CardNames"/>.</summary>
    public int SelfIndex;

    private bool _bound;

    protected override void Start()
    {
        Bind();
        Colour(false);
        // The first card's field takes the keyboard when the screen opens, so a ticket can be keyed in at once.
        if (SelfIndex != 0 || inputField is not { IsActiveAndEnabled: true } field) return;
        EventSystem.For(World).SetSelectedGameObject(SceneObject);
        field.ActivateInputField();
        Colour(true);
    }

    private void Bind()
    {
        if (_bound) return;
        inputField ??= GetComponent<InputField>();
        if (inputField == null) return;
        _bound = true;
        inputField.OnValueChanged.AddListener(OnvalidateIP);
        inputField.OnEndEdit.AddListener(OnEditEndIP);
        inputField.OnSelected.AddListener(_ => OnSelectIP());
    }

    /// <summary>The card's stake in the field (empty for 0), without it counting as typing.</summary>
    public void Show(int units)
    {
        Bind();
        if (inputField == null) return;
        int digits = units.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        // A stake placed by chips is always shown whole: a field cut to fewer characters would show another amount.
        if (inputField.CharacterLimit < digits) inputField.CharacterLimit = digits;
        JOKER.IsIPBusy = true;
        try
        {
            inputField.SetTextWithoutNotify(JOKER.Units(units));
            // An edit under way is over: the card's stake changed by other means (a chip, the clear, the sale).
            if (inputField.IsFocused) inputField.DeactivateInputField();
        }
        finally
        {
            JOKER.IsIPBusy = false;
        }
        Colour(false);
    }

    /// <summary>The field is typed into: it takes no more than the level's maximum (none known, no cap: the commit refuses).</summary>
    public void OnSelectIP()
    {
        if (GetComponent<JOKER_CARD_VALIDATIONS>() is { } rule)
            rule.upperLimit = Globals.JokerMaxLimit >= int.MaxValue ? int.MaxValue : (int)Math.Max(0, Globals.JokerMaxLimit);
        Colour(true);
    }

    public void OnvalidateIP(string text) => Colour(inputField is { IsFocused: true });

    /// <summary>The typed amount becomes the card's stake, or goes back to it with the refusal shown.</summary>
    public void OnEditEndIP(string text)
    {
        Colour(false);
        if (JOKER.IsIPBusy || JOKER.instance is not { } screen) return;
        screen.CommitCard(SelfIndex, text);
    }

    private void Colour(bool typing)
    {
        if (inputField?.TargetGraphic is not { } image) return;
        image.Color = typing ? Theme.Cells.BetHighlighted : inputField.Text.Length > 0 ? Theme.Cells.BetOn : Theme.Cells.BetOff;
    }
}
