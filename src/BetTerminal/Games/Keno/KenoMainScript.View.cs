using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Ui;
using Engine;
using K = BetTerminal.Ui.Theme.Keno;

namespace BetTerminal.Games.Keno;

// What the screen shows: the board's tints (picked, drawn, hit), the drawn balls, the picked strip, the
// cart's rows and the money texts, and which controls take a press now.
public partial class KenoMainScript
{
    /// <summary>The 80 number buttons' plates, entry i is number i + 1.</summary>
    public Image?[] numberPlates = new Image?[Numbers];

    /// <summary>The 20 ball slots of the draw, their numbers, and where each lies on the draw's stage.</summary>
    public Scene.KenoBall?[] ballViews = new Scene.KenoBall?[DrawnCount];
    public Text?[] ballTexts = new Text?[DrawnCount];
    public System.Numerics.Vector2[] ballSlots = new System.Numerics.Vector2[DrawnCount];

    /// <summary>The drum the balls come out of, drawn over the slots.</summary>
    public Scene.KenoDrumView? drumView;

    /// <summary>The screen's sounds: the drum, the balls, the taps, the win.</summary>
    public KenoScreenSounds Sounds { get; } = new();

    /// <summary>The cart's ten rows: the row, its numbers and its stake.</summary>
    public SceneObject?[] cartRows = new SceneObject?[CartCapacity];
    public Text?[] cartNumbers = new Text?[CartCapacity];
    public Text?[] cartStakes = new Text?[CartCapacity];

    public Text? selectionText, quantityText, luckyText, hitsText;
    public Button? addButton, clearButton, lastBetButton, doubleButton, luckyButton;

    private readonly bool[] _drawn = new bool[Numbers];
    private readonly bool[] _hit = new bool[Numbers];

    private void ClearDrawMarks()
    {
        if (!_drawn.Any(d => d)) return;
        Array.Clear(_drawn);
        Array.Clear(_hit);
        for (int i = 0; i < DrawnCount; i++) ShowBall(i, 0);
        RefreshBoard();
    }

    private void MarkDrawn(int number, bool hit)
    {
        _drawn[number - 1] = true;
        _hit[number - 1] = hit;
        Tint(number - 1);
        if (hitsText != null) hitsText.Content = _hits.Count > 0 ? "HITS " + _hits.Count.ToString(CultureInfo.InvariantCulture) : "";
    }

    private void ShowBall(int slot, int number)
    {
        if ((uint)slot >= DrawnCount) return;
        if (ballViews[slot] is { } ball) ball.Number = number;
        if (ballTexts[slot] is { } text) text.Content = number > 0 ? number.ToString(CultureInfo.InvariantCulture) : "";
    }

    private void Tint(int index)
    {
        if (numberPlates[index] is not { } plate) return;
        bool picked = _selection.Contains(index);
        plate.Color = _hit[index] ? K.Hit : _drawn[index] ? K.Drawn : picked ? K.Picked : K.Number;
    }

    private void RefreshBoard()
    {
        for (int i = 0; i < Numbers; i++) Tint(i);
        RefreshTexts();
    }

    private void RefreshAll()
    {
        RefreshBoard();
        RefreshCart();
        RefreshControls();
    }

    private void RefreshTexts()
    {
        if (selectionText != null)
            selectionText.Content = _selection.Count == 0 ? "PICK 1 TO 10 NUMBERS" : string.Join("  ", _selection.Select(i => (i + 1).ToString(CultureInfo.InvariantCulture)));
        if (quantityText != null) quantityText.Content = Quantity.ToString(CultureInfo.InvariantCulture);
        if (luckyText != null) luckyText.Content = LuckyCount.ToString(CultureInfo.InvariantCulture);
        int units = PlayCount;
        if (playText != null) playText.Content = units.ToString(CultureInfo.InvariantCulture);
        if (playAmountText != null) playAmountText.Content = Globals.ConvertToDisplayMoney(Globals.KenoMrp * units);
    }

    private void RefreshCart()
    {
        for (int i = 0; i < CartCapacity; i++)
        {
            bool has = i < cartList.Count;
            if (cartRows[i] is { } row) row.SetActive(has);
            if (!has) continue;
            var t = cartList[i];
            if (cartNumbers[i] is { } n) n.Content = string.Join("-", t.myBets.Select(b => (b + 1).ToString(CultureInfo.InvariantCulture)));
            if (cartStakes[i] is { } s) s.Content = "x" + t.myQuantity.ToString(CultureInfo.InvariantCulture) + "  " + Globals.ConvertToDisplayMoney(Globals.KenoMrp * t.myQuantity);
        }
        RefreshTexts();
    }

    private void RefreshControls()
    {
        bool input = TakesStakes && !(IsTimed && _closed);
        // While the auto-play window is open its START plays the cart, not PLAY.
        if (!SaleReplyAwaited && SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play)
            play.Interactable = input && cartList.Count > 0 && !BoardAutoPlay.WindowOpen;
        // The window's own button gives it back only when no run is going.
        if (autoButton != null) autoButton.Interactable = !BoardAutoPlay.Running && (BoardAutoPlay.WindowOpen || (TakesInput && cartList.Count > 0));
        if (addButton != null) addButton.Interactable = input;
        if (clearButton != null) clearButton.Interactable = input && (_selection.Count > 0 || cartList.Count > 0);
        if (luckyButton != null) luckyButton.Interactable = input;
        if (lastBetButton != null) lastBetButton.Interactable = input && _lastSold.Count > 0 && !LastBetPlaced;
        if (doubleButton != null) doubleButton.Interactable = input && LastBetPlaced;
    }
}
