using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// A quick-entry field of a rank or a suit, named by its letter (J, Q, K or C, D, H, S): the amount typed
/// into it is set as the stake of every card of that line when the edit ends, each card through its own
/// checks, and the field empties again (the cards then show what they took).
/// </summary>
public abstract class JokerQuickEntry : Component
{
    public InputField? inputField;

    /// <summary>The line's letter: the object's name.</summary>
    public char SelfIndex;

    protected override void Start()
    {
        inputField = GetComponent<InputField>();
        SelfIndex = Name.Length == 1 ? Name[0] : '\0';
        if (inputField == null) return;
        inputField.OnEndEdit.AddListener(OnEditEndIP);
        inputField.OnValueChanged.AddListener(_ => Colour());
        inputField.OnSelected.AddListener(_ => Colour());
    }

    protected override void OnEnable() => JOKER.BetNumberclear += ClearIP;

    protected override void OnDisable() => JOKER.BetNumberclear -= ClearIP;

    public void OnEditEndIP(string text)
    {
        if (JOKER.IsIPBusy || JOKER.instance is not { } screen || text.Length == 0) return;
        screen.CommitLine(SelfIndex, text);
        ClearIP();
    }

    public void ClearIP()
    {
        if (inputField == null) return;
        JOKER.IsIPBusy = true;
        try
        {
            inputField.SetTextWithoutNotify("");
            if (inputField.IsFocused) inputField.DeactivateInputField();
        }
        finally
        {
            JOKER.IsIPBusy = false;
        }
        Colour();
    }

    private void Colour()
    {
        if (inputField?.TargetGraphic is not { } image) return;
        image.Color = inputField.IsFocused ? Theme.Cells.BetHighlighted : Theme.Cells.BetOff;
    }
}
