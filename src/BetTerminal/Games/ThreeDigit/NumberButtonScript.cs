using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// A number button of the Videvu dezeru board: a left press places the chosen chip on its number, a
/// right press opens its amount field, and in remove mode a press takes its stake off. Its children:
/// "Text" (the number), a highlight, "Win" (the win marker), "ButtonImage" (the stake badge with
/// "BetValue", "ButtonLabel", "ClearButton" and "DelOverlay") and the amount field.
/// </summary>
public abstract class NumberButtonScript : Component, IPointerDownHandler
{
    public const string NoMoreBetsAllowedText = "No More Bets Allowed";
    public const string SelectChipText = "Please select a chip";
    public const string LowerLimitText = "Lower Limit is ";
    public const string UpperLimitText = "You Reached to ";
    public const string BetLimitText = "Bet Limit reached";

    /// <summary>The amount field opened last; at most one is open.</summary>
    public static SceneObject? lastInputField;

    internal static readonly string[] Pad2 = Enumerable.Range(0, 100).Select(i => i.ToString("00", CultureInfo.InvariantCulture)).ToArray();
    internal static readonly string[] Pad3 = Enumerable.Range(0, 1000).Select(i => i.ToString("000", CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The number the button stands for.</summary>
    public int currentButton;
    public SceneObject? ButtonImageTransform;
    public SceneObject? m_win;
    public Button? clearButton;
    public InputField? inputField;

    private Text? _betValue, _buttonLabel, _numberText;
    private SceneObject? _delOverlay;
    private System.Numerics.Vector3? _winHome;

    internal abstract int[] Table { get; }
    internal abstract string ButtonTag { get; }
    internal abstract float Lower { get; }
    internal abstract float Upper { get; }
    internal abstract string FieldName { get; }

    /// <summary>The badge's image, hidden by the win display and the clears.</summary>
    internal Image? StakeImage => SceneObject.Exists(ButtonImageTransform) ? ButtonImageTransform.GetComponent<Image>() : null;
    internal Text? ButtonLabel => _buttonLabel;
    internal Text? BetValue => _betValue;

    internal int Stake => (uint)currentButton < (uint)Table.Length ? Table[currentButton] : 0;

    protected override void Wake()
    {
        var clear = SceneObject.Find("ButtonImage/ClearButton");
        clearButton = clear?.GetComponent<Button>();
        clearButton?.OnClick.AddListener(ClearBet);
        inputField = SceneObject.Find(FieldName)?.GetComponent<InputField>();
        if (inputField != null)
        {
            var field = inputField;
            field.OnEndEdit.AddListener(_ => GetInput(field));
            // Digits only: a typed amount is a whole number of points, never negative.
            field.OnValidateInput = static (_, _, c) => c is >= '0' and <= '9' ? c : '\0';
            field.CharacterLimit = 7;
        }
        m_win = SceneObject.Find("Win");
        if (m_win != null) _winHome = m_win.Transform.LocalPosition;
        ButtonImageTransform = SceneObject.Find("ButtonImage");
        _betValue = SceneObject.Find("ButtonImage/BetValue")?.GetComponent<Text>();
        _buttonLabel = SceneObject.Find("ButtonImage/ButtonLabel")?.GetComponent<Text>();
        _numberText = SceneObject.Find("Text")?.GetComponent<Text>();
        _delOverlay = SceneObject.Find("ButtonImage/DelOverlay");
        currentButton = ReadName() + PaneOffset;
        Register();
    }

    protected virtual int PaneOffset => 0;

    protected abstract void Register();

    internal int ReadName() =>
        int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;

    public void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable || TripleMainScript.AutoPlayRunning)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return;
        }
        if (Exists(TripleMainScript.mainScript) && TripleMainScript.mainScript.RemoveMode)
        {
            ClearBet();
            return;
        }
        bool left = e.Button == PointerButton.Left;
        if (TripleMainScript.chipSelected == 0 && left)
        {
            Kept(SelectChipText);
            return;
        }
        if (!left)
        {
            if (e.Button == PointerButton.Right || OpensFieldOnMiddle) OpenAmountField();
            else GUIUpdate();
            return;
        }
        PlaceChip();
    }

    protected virtual bool OpensFieldOnMiddle => false;

    /// <summary>The amount a left press places: the chip, or the lower limit when the chip would not reach it.</summary>
    public int CheckBetLimit()
    {
        float lower = Lower;
        if (lower > TripleMainScript.chipSelected + Stake)
        {
            MessageBox.Show(LowerLimitText + TripleMainScript.Number(lower));
            return (int)lower;
        }
        return TripleMainScript.chipSelected;
    }

    private void PlaceChip()
    {
        if ((uint)currentButton >= (uint)Table.Length) return;
        int amount = CheckBetLimit();
        if (TripleMainScript.FreeBalance < amount)
        {
            Kept(TripleMainScript.LowPointsText);
            GUIUpdate();
            return;
        }
        // The amount actually placed counts: a chip raised to the lower limit may pass the upper one.
        if (Stake + amount > Upper)
        {
            Kept(UpperLimitText + TripleMainScript.Number(Upper));
            GUIUpdate();
            return;
        }
        PlaceChecked(Stake, amount);
    }

    private void Add(int amount)
    {
        Table[currentButton] += amount;
        TripleMainScript.TotalBet += amount;
        TripleMainScript.AddToTripleUndo(new[] { ButtonTag }, new[] { currentButton }, new[] { amount });
        GUIUpdate();
    }

    private void OpenAmountField()
    {
        if (Stake == 0 && Globals.betCount >= Globals.betCountLimit)
        {
            Kept(BetLimitText);
            return;
        }
        if (SceneObject.Exists(lastInputField)) lastInputField.SetActive(false);
        if (inputField != null && !inputField.IsDestroyed)
        {
            inputField.SetTextWithoutNotify("");
            inputField.SceneObject.SetActive(true);
            Globals.currentInputField = inputField;
            (TripleMainScript.eventSystem ?? EventSystem.For(World)).SetSelectedGameObject(inputField.SceneObject);
            inputField.ActivateInputField();
            lastInputField = inputField.SceneObject;
        }
        GUIUpdate();
    }

    /// <summary>Commits a typed amount when its edit ends with Enter; any other end drops it.</summary>
    public void GetInput(InputField myInput)
    {
        if (myInput.Text.Length == 0)
        {
            myInput.SceneObject.SetActive(false);
            return;
        }
        var input = World.Input;
        // The on-screen keyboard's Enter raises the flag before it ends the edit; it commits too.
        bool submit = TripleMainScript.boolSubmitVal || input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.KeypadEnter);
        TripleMainScript.boolSubmitVal = submit;
        bool number = int.TryParse(myInput.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int amount);
        if (number && amount > 0 && submit && (uint)currentButton < (uint)Table.Length)
            TryPlaceTyped(myInput, amount);
        TripleMainScript.boolSubmitVal = false;
        myInput.SetTextWithoutNotify("");
        myInput.SceneObject.SetActive(false);
    }

    private void TryPlaceTyped(InputField myInput, int amount)
    {
        if (!Globals.boolInteractable || TripleMainScript.AutoPlayRunning)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return;
        }
        if (TripleMainScript.FreeBalance < amount)
        {
            Kept(TripleMainScript.LowPointsText);
            return;
        }
        long stake = Stake;
        if (stake + amount > Upper)
        {
            Kept(UpperLimitText + TripleMainScript.Number(Upper));
            return;
        }
        if (stake + amount < Lower)
        {
            Kept(LowerLimitText + TripleMainScript.Number(Lower));
            return;
        }
        PlaceChecked(stake, amount);
    }

    /// <summary>Places an amount that passed the limit and balance tests; a first stake on the number takes a place under the cap of numbers.</summary>
    private void PlaceChecked(long stake, int amount)
    {
        if (stake == 0)
        {
            if (Globals.betCount >= Globals.betCountLimit)
            {
                Kept(BetLimitText);
                return;
            }
            Globals.betCount++;
        }
        TripleMainScript.mainScript?.PlayChip();
        Add(amount);
    }

    /// <summary>Takes the number's stake off (remove mode, or the badge's clear button).</summary>
    public void ClearBet()
    {
        if (TripleMainScript.AutoPlayRunning || !Globals.boolInteractable) return;
        if ((uint)currentButton >= (uint)Table.Length) return;
        int stake = Table[currentButton];
        if (stake == 0) return;
        TripleMainScript.AddToTripleUndo(new[] { ButtonTag }, new[] { currentButton }, new[] { -stake });
        Globals.betCount--;
        TripleMainScript.TotalBet -= stake;
        Table[currentButton] = 0;
        AfterClear();
        var s = TripleMainScript.mainScript;
        if (Exists(s) && s.m_doubleUpButton is { } up && up.Interactable && TripleMainScript.TotalBet == 0)
        {
            up.Interactable = false;
            up.SceneObject.SetActive(false);
            TripleMainScript.Show(s.m_lastBetButton, true);
            TripleMainScript.SetOn(s.m_lastBetButton, true);
        }
        GUIUpdate();
    }

    protected virtual void AfterClear() { }

    /// <summary>Redraws the button from its table: the badge while it holds a stake, the remove overlay in remove mode.</summary>
    public virtual void GUIUpdate()
    {
        int stake = Stake;
        if (SceneObject.Exists(ButtonImageTransform))
        {
            ButtonImageTransform.SetActive(stake != 0);
            if (stake != 0 && _betValue != null) _betValue.Content = StakeText(stake);
        }
        // The win display of an earlier draw dims the badge and moves the marker; a redraw undoes both,
        // so that a new stake on a number that won before is seen as any other.
        if (StakeImage is { } image) image.Enabled = true;
        if (_buttonLabel != null) _buttonLabel.Enabled = true;
        if (SceneObject.Exists(m_win))
        {
            m_win.SetActive(false);
            if (_winHome is { } home) m_win.Transform.LocalPosition = home;
        }
        if (Exists(TripleMainScript.mainScript) && SceneObject.Exists(_delOverlay))
            _delOverlay.SetActive(TripleMainScript.mainScript.RemoveMode);
    }

    internal static string StakeText(int stake) => stake.ToString(CultureInfo.InvariantCulture);

    internal void SetNumberLabels(string text)
    {
        if (_numberText != null) _numberText.Content = text;
        if (_buttonLabel != null) _buttonLabel.Content = text;
    }

    internal static void Kept(string text)
    {
        Globals.Server_Error = text;
        MessageBox.Show(text);
    }
}
