using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// A number button of a three-digit board: a left press places the chosen chip on its number, a right
/// press opens its amount field, and in remove mode a press takes its stake off. Every stake it places is
/// held to the kind's lower and upper limit and to what the balance pays, so no stake outside them reaches a
/// sale. Its children: "Text" (the number), a highlight, "Win" (the win marker), "ButtonImage" (the stake
/// badge with "BetValue", "ButtonLabel", "ClearButton" and "DelOverlay") and the amount field.
/// </summary>
public abstract class WheelNumberButton : StakeButton
{
    public const string NoMoreBetsAllowedText = StakeModel.NoMoreBetsAllowedText;
    public const string SelectChipText = StakeModel.SelectChipText;
    public const string LowerLimitText = StakeModel.LowerLimitText;
    public const string UpperLimitText = StakeModel.UpperLimitText;
    public const string BetLimitText = StakeModel.BetLimitText;

    internal static readonly string[] Pad2 = Enumerable.Range(0, 100).Select(i => i.ToString("00", CultureInfo.InvariantCulture)).ToArray();
    internal static readonly string[] Pad3 = Enumerable.Range(0, 1000).Select(i => i.ToString("000", CultureInfo.InvariantCulture)).ToArray();

    public Button? clearButton;
    public InputField? inputField;

    private Text? _betValue, _buttonLabel, _numberText;
    private SceneObject? _delOverlay;
    private System.Numerics.Vector3? _winHome;

    /// <summary>The screen's state this button writes.</summary>
    protected abstract ThreeDigitBoard Board { get; }
    /// <summary>0 last digit, 1 two-digit ending, 2 three-digit number.</summary>
    protected abstract int KindIndex { get; }
    internal abstract string FieldName { get; }

    internal int[] Table => Board.Kind(KindIndex).Table;
    internal string ButtonTag => Board.Kind(KindIndex).Tag;
    internal float Lower => ThreeDigitBoard.Limits(KindIndex).Lower;
    internal float Upper => ThreeDigitBoard.Limits(KindIndex).Upper;

    /// <summary>The badge's image, hidden by the win display and the clears.</summary>
    internal Image? StakeImage => SceneObject.Exists(ButtonImageTransform) ? ButtonImageTransform.GetComponent<Image>() : null;
    internal Text? ButtonLabel => _buttonLabel;
    internal Text? BetValue => _betValue;

    internal override int Stake => (uint)currentButton < (uint)Table.Length ? Table[currentButton] : 0;

    protected override void Wake()
    {
        var clear = SceneObject.Find("ButtonImage/ClearButton");
        clearButton = clear?.GetComponent<Button>();
        clearButton?.OnClick.AddListener(ClearBet);
        inputField = AmountField(FieldName, GetInput);
        FindBadge();
        if (m_win != null) _winHome = m_win.Transform.LocalPosition;
        _betValue = SceneObject.Find("ButtonImage/BetValue")?.GetComponent<Text>();
        _buttonLabel = SceneObject.Find("ButtonImage/ButtonLabel")?.GetComponent<Text>();
        _numberText = SceneObject.Find("Text")?.GetComponent<Text>();
        _delOverlay = SceneObject.Find("ButtonImage/DelOverlay");
        currentButton = NameNumber() + PaneOffset;
        Register();
    }

    protected virtual int PaneOffset => 0;

    protected abstract void Register();

    public override void OnPointerDown(PointerEventData e)
    {
        var board = Board;
        if (!board.TakesPress()) return;
        if (board.RemoveMode)
        {
            ClearBet();
            return;
        }
        bool left = e.Button == PointerButton.Left;
        if (board.Chip == 0 && left)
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
        int chip = Board.Chip;
        if (StakeLimits.Raised(chip, Stake, lower)) MessageBox.Show(LowerLimitText + ThreeDigitScreen.Number(lower));
        return StakeLimits.PressAmount(chip, Stake, lower);
    }

    /// <summary>The text kept when the balance does not pay a chip press.</summary>
    protected virtual string LowBalanceKept => ThreeDigitScreen.LowPointsText;

    private void PlaceChip()
    {
        if ((uint)currentButton >= (uint)Table.Length) return;
        int amount = CheckBetLimit();
        if (!ThreeDigitBoard.Affords(amount))
        {
            MessageBox.Show(ThreeDigitScreen.LowPointsText);
            Globals.Server_Error = LowBalanceKept;
            GUIUpdate();
            return;
        }
        // The amount actually placed counts: a chip raised to the lower limit may pass the upper one.
        if (StakeLimits.OverMaximum(Stake + (long)amount, Upper))
        {
            Kept(UpperLimitText + ThreeDigitScreen.Number(Upper));
            GUIUpdate();
            return;
        }
        PlaceChecked(Stake, amount);
    }

    private void Add(int amount)
    {
        var board = Board;
        Table[currentButton] += amount;
        board.TotalBet += amount;
        board.Undo.Push(ButtonTag, currentButton, amount);
        GUIUpdate();
    }

    private void OpenAmountField()
    {
        var board = Board;
        if (Stake == 0 && Globals.betCount >= Globals.betCountLimit)
        {
            Kept(BetLimitText);
            return;
        }
        if (SceneObject.Exists(board.LastInputField)) board.LastInputField.SetActive(false);
        if (inputField != null && !inputField.IsDestroyed)
        {
            inputField.SetTextWithoutNotify("");
            inputField.SceneObject.SetActive(true);
            Globals.currentInputField = inputField;
            (board.Events ?? EventSystem.For(World)).SetSelectedGameObject(inputField.SceneObject);
            inputField.ActivateInputField();
            board.LastInputField = inputField.SceneObject;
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
        bool submit = Committing();
        bool number = int.TryParse(myInput.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int amount);
        if (number && amount > 0 && submit && (uint)currentButton < (uint)Table.Length)
            TryPlaceTyped(amount);
        myInput.SetTextWithoutNotify("");
        myInput.SceneObject.SetActive(false);
    }

    /// <summary>A typed amount obeys the same limits as a chip: on an empty number too, the stake it makes must lie within them.</summary>
    private void TryPlaceTyped(int amount)
    {
        if (!Globals.boolInteractable || ThreeDigitBoard.AutoPlayRunning)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return;
        }
        if (!ThreeDigitBoard.Affords(amount))
        {
            Kept(ThreeDigitScreen.LowPointsText);
            return;
        }
        long stake = Stake;
        if (StakeLimits.OverMaximum(stake + amount, Upper))
        {
            Kept(UpperLimitText + ThreeDigitScreen.Number(Upper));
            return;
        }
        if (stake + amount < Lower)
        {
            Kept(LowerLimitText + ThreeDigitScreen.Number(Lower));
            return;
        }
        PlaceChecked(stake, amount);
    }

    /// <summary>Places an amount that passed the limit and balance tests; a first stake on the number takes a place under the cap of numbers.</summary>
    private void PlaceChecked(long stake, int amount)
    {
        if (stake == 0 && !StakeModel.TakesNewNumber(ref Globals.betCount, Globals.betCountLimit)) return;
        Board.PlayChip();
        Add(amount);
    }

    /// <summary>Takes the number's stake off (remove mode, or the badge's clear button).</summary>
    public void ClearBet()
    {
        var board = Board;
        if (ThreeDigitBoard.AutoPlayRunning || !Globals.boolInteractable) return;
        if (!board.Remove(board.SpotKindOf(KindIndex), currentButton)) return;
        AfterClear();
        var s = board.Screen;
        if (Exists(s) && s.m_doubleUpButton is { } up && up.Interactable && board.TotalBet == 0)
        {
            up.Interactable = false;
            up.SceneObject.SetActive(false);
            ThreeDigitScreen.Show(s.m_lastBetButton, true);
            ThreeDigitScreen.SetOn(s.m_lastBetButton, true);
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
        if (SceneObject.Exists(_delOverlay) && Exists(Board.Screen)) _delOverlay.SetActive(Board.RemoveMode);
    }

    internal static string StakeText(int stake) => stake.ToString(CultureInfo.InvariantCulture);

    internal void SetNumberLabels(string text)
    {
        if (_numberText != null) _numberText.Content = text;
        if (_buttonLabel != null) _buttonLabel.Content = text;
    }
}
