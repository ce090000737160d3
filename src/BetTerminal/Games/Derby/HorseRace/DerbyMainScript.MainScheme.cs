using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

// The main scheme: a horse for each of the three places (a horse holds one place only), the pick named
// by the places it fills, added to the cart with its quantity; the lucky pick, the last sold cart placed
// again and doubled, and the clears. Every balance test is money over the ticked draws.
public partial class DerbyMainScript
{
    public const string EnterQuantityText = "Please enter the quantity!";
    public const string PlaceBetsText = "Place your Bets Please!";
    public const string NoLastBetAvailableText = "No last bet available";
    public const string LowBalanceText = "Low Balance";
    public const string ZeroQuantityText = "The quantity should be more than 0!";

    /// <summary>The weights of the three rows: the sum names the pick.</summary>
    private static readonly int[] RowWeight = [1, 3, 5];

    public Toggle?[] firstToggles = new Toggle?[10], secondToggles = new Toggle?[10], thirdToggles = new Toggle?[10];

    /// <summary>Sum of the weights of the rows that hold a horse.</summary>
    public int playOption;

    /// <summary>The horse chosen in each row (horse number), or -1.</summary>
    private readonly int[] _rowHorse = [-1, -1, -1];

    /// <summary>Last bet has filled the cart: double up is offered in its place.</summary>
    public bool m_lastBetClick;

    public Button? lastBetButton, doubleUpButton, addButton, luckyButton, clearButton, nextButton, boxButton;

    /// <summary>A cart sent for sale: it becomes the last bet once the server has sold it.</summary>
    private List<DerbyMyCart>? _pendingLastBet;

    private Toggle?[] Row(int row) => row switch { 0 => firstToggles, 1 => secondToggles, _ => thirdToggles };

    /// <summary>The horse number of toggle position j: 1 to 9, and 0 for "Z".</summary>
    public static int HorseNumber(int position) => position == 9 ? 0 : position + 1;

    public void FirstTogglesValueChanged(int j, bool on) => TogglesValueChanged(0, j, on);
    public void SecondTogglesValueChanged(int j, bool on) => TogglesValueChanged(1, j, on);
    public void ThirdTogglesValueChanged(int j, bool on) => TogglesValueChanged(2, j, on);

    private void TogglesValueChanged(int row, int j, bool on)
    {
        int horse = HorseNumber(j);
        if (on)
        {
            if (_rowHorse[row] == horse) return;
            if (_rowHorse[row] >= 0) Release(row);
            _rowHorse[row] = horse;
            playOption += RowWeight[row];
            for (int other = 0; other < 3; other++)
                if (other != row && Row(other)[j] is { } t) t.Interactable = false;
        }
        else
        {
            if (_rowHorse[row] != horse) return;
            _rowHorse[row] = -1;
            playOption -= RowWeight[row];
            for (int other = 0; other < 3; other++)
                if (other != row && Row(other)[j] is { } t) t.Interactable = UInteracable;
        }
        RebuildMainBet();
        Interacted();
    }

    private void Release(int row)
    {
        int horse = _rowHorse[row];
        int j = horse == 0 ? 9 : horse - 1;
        if (Row(row)[j] is { } t && t.IsOn) t.SetIsOnWithoutNotify(false);
        _rowHorse[row] = -1;
        playOption -= RowWeight[row];
        for (int other = 0; other < 3; other++)
            if (other != row && Row(other)[j] is { } o) o.Interactable = UInteracable;
    }

    private void RebuildMainBet()
    {
        mainBet = new List<int>(3);
        foreach (int h in _rowHorse)
            if (h >= 0) mainBet.Add(h);
    }

    /// <summary>Every toggle of the three rows off (each through its handler); only on the main scheme.</summary>
    public void ResetFirstUIToggles()
    {
        if (CurrentScheme != BettingScheme.MainScheme) return;
        for (int row = 0; row < 3; row++)
            foreach (var t in Row(row))
                if (t is { IsOn: true }) t.IsOn = false;
        // A toggle that was never bound still leaves its pick behind: start clean whatever the widgets said.
        for (int row = 0; row < 3; row++)
            if (_rowHorse[row] >= 0) Release(row);
        playOption = 0;
        mainBet = new List<int>();
    }

    /// <summary>Names the pick by the rows that hold a horse; false (and said) when none does.</summary>
    public bool SetPlayOptionName()
    {
        string? name = playOption switch
        {
            1 => "First Position",
            3 => "Second Position",
            5 => "Third Position",
            4 => "Front Pair",
            6 => "Split Pair",
            8 => "Back Pair",
            9 => "Sequence",
            _ => null,
        };
        if (name == null)
        {
            MessageBox.Show(PlaceBetsText);
            return false;
        }
        playOptionName = name;
        return true;
    }

    /// <summary>Fills a cart entry from the pick; false when no horse is chosen or the quantity is no positive number.</summary>
    public bool SetCart(DerbyMyCart entry)
    {
        if (mainBet.Count == 0)
        {
            entry.myplayOption = "";
            entry.myBets = new List<int>();
            entry.myQuantity = 0;
            return false;
        }
        entry.myplayOption = playOptionName;
        entry.myBets = new List<int>(mainBet);
        entry.myQuantity = QuantityTyped();
        return entry.myQuantity > 0;
    }

    private int QuantityTyped() =>
        int.TryParse(quantityInputField?.Text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int q) ? q : 0;

    public void AddToCart()
    {
        if (!OnMainSchemeTakingInput()) return;
        if (string.IsNullOrEmpty(quantityInputField?.Text))
        {
            MessageBox.Show(EnterQuantityText);
            return;
        }
        // A zero quantity is no bet: it never reaches the cart, so it can never be sold.
        if (QuantityTyped() <= 0)
        {
            MessageBox.Show(ZeroQuantityText);
            return;
        }
        if (!SetPlayOptionName()) return;
        if (DerbyTableScript.AddRow()) ResetFirstUIToggles();
    }

    /// <summary>A lucky pick: each row takes a horse 1 to 9 or stays empty, no horse in two rows; the quantity is kept.</summary>
    public void LPButtonClick()
    {
        if (!OnMainSchemeTakingInput()) return;
        ResetFirstUIToggles();
        var drawn = Tarvik.Math.ZRandom.GenerateRandom(3, 0, 12);
        int[] order = [0, 1, 2];
        Tarvik.Math.ZRandom.Shuffle(order);
        for (int row = 0; row < 3; row++)
        {
            int value = drawn[order[row]];
            if (value <= 8 && Row(row)[value] is { } t) t.IsOn = true;
        }
        Interacted();
    }

    /// <summary>Every scheme and the cart emptied; last bet offered again.</summary>
    public void ClearAll()
    {
        if (!TakesInput) return;
        ClearMainScheme();
        if (m_lastBetClick) SwapLastBet(false);
        DerbyPlayModeScript.ClearNextScheme();
        DerbyPlayModeScript.ClearBoxScheme();
        DerbyPlayModeScript.clearInputFlag = true;
        RefreshAll();
    }

    /// <summary>On the main scheme: its toggles off and its cart emptied.</summary>
    public void ClearMainScheme()
    {
        if (CurrentScheme != BettingScheme.MainScheme) return;
        if (m_lastBetClick) SwapLastBet(false);
        ResetFirstUIToggles();
        DerbyTableScript.ClearCart();
    }

    private void SwapLastBet(bool doubleShown)
    {
        m_lastBetClick = doubleShown;
        Controls.SetActive(lastBetButton?.SceneObject, !doubleShown);
        Controls.SetActive(doubleUpButton?.SceneObject, doubleShown);
    }

    private static int Sum(IEnumerable<DerbyMyCart> entries) => entries.Sum(e => e.myQuantity);

    public void OnClickLastBet()
    {
        if (!OnMainSchemeTakingInput()) return;
        var saved = Globals.m_savedLsit;
        if (saved.Count == 0)
        {
            MessageBox.Show(NoLastBetAvailableText);
            return;
        }
        // The last bet is paid in money at the game's price, over the ticked draws.
        if (!BoardMoney.Covers(Sum(saved)))
        {
            StakeModel.Kept(LowBalanceText);
            return;
        }
        SwapLastBet(true);
        DerbyTableScript.ClearCart();
        foreach (var e in saved) DerbyTableScript.Append(e.Copy());
        mainBet = new List<int>();
        RefreshAll();
        Interacted();
    }

    public void OnClickDoubleUp()
    {
        if (!OnMainSchemeTakingInput()) return;
        int sum = Sum(cartList);
        if (sum == 0) return;
        if (!BoardMoney.Covers(2.0 * sum))
        {
            StakeModel.Kept(LowBalanceText);
            return;
        }
        for (int i = 0; i < cartList.Count; i++)
        {
            cartList[i].myQuantity *= 2;
            DerbyTableScript.UpdateRow(i);
        }
        mainBet = new List<int>();
        Interacted();
    }

    public void NextButtonClick()
    {
        if (!OnMainSchemeTakingInput()) return;
        ClearMainScheme();
        ShowSchemes();
        DerbyPlayModeScript.playModeScript?.NextButtonOnclick();
    }

    public void BoxButtonClick()
    {
        if (!OnMainSchemeTakingInput()) return;
        ClearMainScheme();
        ShowSchemes();
        DerbyPlayModeScript.playModeScript?.BoxButtonOnclick();
    }

    private void ShowSchemes()
    {
        Controls.SetActive(firstUI, false);
        Controls.SetActive(playModeGroup, true);
    }

    /// <summary>Back on the main scheme (from the grids' MAIN).</summary>
    public void ShowMainScheme()
    {
        Controls.SetActive(playModeGroup, false);
        Controls.SetActive(firstUI, true);
        CurrentScheme = BettingScheme.MainScheme;
        RefreshAll();
    }

    private bool OnMainSchemeTakingInput()
    {
        if (CurrentScheme != BettingScheme.MainScheme) return false;
        return BoardOpen();
    }

    /// <summary>Whether bet input is open; a press while it is held says so.</summary>
    internal bool BoardOpen()
    {
        if (TakesInput) return true;
        if (!SaleReplyAwaited) MessageBox.Show(StakeModel.NoMoreBetsAllowedText);
        return false;
    }

    /// <summary>A change of the bets: the last round's win and sold note go with the first one.</summary>
    internal void Interacted()
    {
        if (Globals.totalWin > 0 && (cartList.Count > 0 || TotalQuantity > 0))
        {
            Globals.totalWin = 0;
            ShowWin();
        }
        RefreshControls();
    }

    /// <summary>A sold cart becomes the last bet; a refused or lost one does not.</summary>
    private void WatchLastBet()
    {
        if (_pendingLastBet == null || SaleReplyAwaited) return;
        if (SoldShown != null) Globals.m_savedLsit = _pendingLastBet;
        _pendingLastBet = null;
    }

    /// <summary>Which controls take a press now.</summary>
    internal void RefreshControls()
    {
        bool input = TakesInput;
        bool main = CurrentScheme == BettingScheme.MainScheme;
        if (!SaleReplyAwaited && SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play)
            play.Interactable = input && TotalQuantity > 0;
        if (addButton != null) addButton.Interactable = input && main;
        if (luckyButton != null) luckyButton.Interactable = input && main;
        if (clearButton != null) clearButton.Interactable = input;
        if (nextButton != null) nextButton.Interactable = input && main;
        if (boxButton != null) boxButton.Interactable = input && main;
        if (lastBetButton != null) lastBetButton.Interactable = input && main && Globals.m_derbyLastBet && Globals.m_savedLsit.Count > 0;
        if (doubleUpButton != null) doubleUpButton.Interactable = input && main && cartList.Count > 0;
    }

    private void RefreshAll()
    {
        DerbyTableScript.Refresh();
        RefreshControls();
    }
}
