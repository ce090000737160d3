using System.Globalization;
using System.Numerics;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// A digit button of a one-digit screen: a left press places the chip, a right press takes one chip off,
/// in removal mode a press takes the stake off; the middle button opens the typed-amount field. Its
/// children: "Text" (the digit), "Win" (the win marker with its "Glow"), "ButtonImage" (the stake badge
/// with "BetValue", "ClearButton" and "DelOverlay") and the amount field.
/// </summary>
public abstract class DigitButton : StakeButton
{
    public const string FieldName = "InputFieldSingle";

    public Button? clearButton;
    public InputField? inputField;
    public Text? ButtonValue;

    private SceneObject? _delOverlay;
    private Vector3 _winHome;
    private Image? _face;

    internal SceneObject? WinGlow { get; private set; }
    internal Image? StakeImage => SceneObject.Exists(ButtonImageTransform) ? ButtonImageTransform.GetComponent<Image>() : null;

    /// <summary>The digit 0-9, read from the button object's name; -1 until it is read.</summary>
    protected DigitButton() => currentButton = -1;

    protected abstract DigitScreen? Screen { get; }
    protected abstract void Register();

    /// <summary>Enters the button in its game's registry under its digit.</summary>
    protected void RegisterIn<T>(T?[] registry) where T : DigitButton
    {
        if ((uint)currentButton < (uint)registry.Length) registry[currentButton] = (T)this;
    }

    /// <summary>The live button of a digit in a game's registry; none for another value or a button that is gone.</summary>
    internal static T? LiveIn<T>(T?[] registry, int digit) where T : DigitButton =>
        (uint)digit < (uint)registry.Length && Exists(registry[digit]) ? registry[digit] : null;

    internal override int Stake => Screen is { } s && (uint)currentButton < 10 ? s.Stakes[currentButton] : 0;

    protected override void Wake()
    {
        clearButton = SceneObject.Find("ButtonImage/ClearButton")?.GetComponent<Button>();
        clearButton?.OnClick.AddListener(() => Screen?.ClearBet(currentButton));
        inputField = AmountField(FieldName, GetInput);
        FindBadge();
        ButtonValue = SceneObject.Find("ButtonImage/BetValue")?.GetComponent<Text>();
        _delOverlay = SceneObject.Find("ButtonImage/DelOverlay");
        WinGlow = SceneObject.Find("Win/Glow");
        if (m_win != null) _winHome = m_win.Transform.LocalPosition;
        _face = GetComponent<Image>();
        currentButton = NameNumber() is var n && n < 10 ? n : -1;
        Register();
    }

    /// <summary>Whether clicks on the button act (the picture board turns a drawn picture's off while it shows).</summary>
    public bool Acting { get; set; } = true;

    public override void OnPointerDown(PointerEventData e)
    {
        var s = Screen;
        if (s == null || !Acting || currentButton < 0) return;
        switch (e.Button)
        {
            case PointerButton.Left: s.PlaceOnDigit(currentButton); break;
            case PointerButton.Right: s.MinusBet(currentButton); break;
            default: OpenAmountField(); break;
        }
        GUIUpdate();
    }

    private void OpenAmountField()
    {
        if (!Globals.boolInteractable || inputField == null || inputField.IsDestroyed) return;
        inputField.SetTextWithoutNotify("");
        inputField.SceneObject.SetActive(true);
        Globals.currentInputField = inputField;
        EventSystem.For(World).SetSelectedGameObject(inputField.SceneObject);
        inputField.ActivateInputField();
    }

    /// <summary>A typed amount counts only when its edit ends with Enter; the field is cleared and hidden in every case.</summary>
    public void GetInput(InputField field)
    {
        if (Committing() && field.Text.Length > 0) Screen?.PlaceTyped(currentButton, field.Text);
        field.SetTextWithoutNotify("");
        field.SceneObject.SetActive(false);
        GUIUpdate();
    }

    /// <summary>Redraws the button from its table: the badge while it holds a stake, the overlay in removal mode.</summary>
    public void GUIUpdate()
    {
        int stake = Stake;
        if (SceneObject.Exists(ButtonImageTransform)) ButtonImageTransform.SetActive(stake > 0);
        if (ButtonValue != null) ButtonValue.Content = stake > 0 ? stake.ToString(CultureInfo.InvariantCulture) : "";
        if (SceneObject.Exists(_delOverlay)) _delOverlay.SetActive(stake > 0 && Screen is { RemoveMode: true });
    }

    internal void SetInteractable(bool on)
    {
        if (_face != null) _face.RaycastTarget = on;
    }

    /// <summary>The win marker hidden and back on its button.</summary>
    internal void ResetMarker()
    {
        if (!SceneObject.Exists(m_win)) return;
        m_win.Transform.LocalPosition = _winHome;
        m_win.SetActive(false);
    }
}
