using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Keno;

// The ticket being picked and the cart: picks, the lucky pick, tickets added, merged and removed, the
// last sold cart placed again and doubled. Every balance test is money over the ticked draws.
public partial class KenoMainScript
{
    public const string NoMoreBetsAllowedText = "No more Bets Allowed!";
    public const string TooManyPicksText = "No more than 10 BETs!";
    public const string LowBalanceText = "Low Balance";
    public const string CartFullText = "You have reached Maximum Cart capacity!";
    public const string QuantityZeroText = "The QUANTITY should be more than 0!";
    public const string PlaceBetsText = "Place your BETs please!";
    public const string UpperLimitText = "Upper Limit Reached";
    public const string DoubleUpperLimitText = "Upper Limit Reached!";
    public const string CartEmptyText = "Your CART is EMPTY!";
    public const string NoDoubleBalanceText = "No enough balance";

    /// <summary>The most units one cart may hold.</summary>
    public static int UpperLimit => Globals.KenoBetUpperLimit;

    private readonly List<int> _selection = new();
    private List<MyCart> _lastSold = new();

    /// <summary>Whether the cart is the last sold one placed again (double up doubles only that).</summary>
    public bool LastBetPlaced { get; private set; }

    /// <summary>The picked numbers (0-79), ascending.</summary>
    public IReadOnlyList<int> Selection => _selection;

    /// <summary>The quantity the next ticket takes (the stepper's value).</summary>
    public int Quantity { get; private set; } = 1;

    /// <summary>How many numbers a lucky pick takes.</summary>
    public int LuckyCount { get; private set; } = 5;

    /// <summary>The total units of the cart.</summary>
    public static int PlayCount => cartList.Sum(t => t.myQuantity);

    /// <summary>A tap on a number: picked or let go, within ten; nothing while the board is closed.</summary>
    public void PickNumber(int number)
    {
        if ((uint)(number - 1) >= Numbers) return;
        if (BoardAutoPlay.Running || !BoardOpen()) return;
        ClearDrawMarks();
        int index = number - 1;
        if (_selection.Remove(index))
        {
            Sounds.Pick();
            RefreshBoard();
            return;
        }
        if (_selection.Count >= MostPicks)
        {
            MessageBox.Show(TooManyPicksText);
            return;
        }
        _selection.Add(index);
        _selection.Sort();
        Sounds.Pick();
        RefreshBoard();
    }

    /// <summary>A lucky pick of <see cref="LuckyCount"/> numbers, under the same rules as a tap.</summary>
    public void LuckyPick()
    {
        if (BoardAutoPlay.Running || !BoardOpen()) return;
        ClearDrawMarks();
        int n = Math.Clamp(LuckyCount, 1, MostPicks);
        var picks = Tarvik.Math.ZRandom.GenerateRandom(n, 0, Numbers);
        _selection.Clear();
        _selection.AddRange(picks);
        _selection.Sort();
        Sounds.Button();
        RefreshBoard();
    }

    public void ChangeLuckyCount(int by)
    {
        LuckyCount = Math.Clamp(LuckyCount + by, 1, MostPicks);
        RefreshTexts();
    }

    public void ChangeQuantity(int by)
    {
        Quantity = Math.Clamp(Quantity + by, 1, UpperLimit);
        RefreshTexts();
    }

    /// <summary>Sets the next ticket's quantity as typed; false (and said why) for none above 0.</summary>
    public bool SetQuantity(int quantity)
    {
        if (quantity <= 0)
        {
            MessageBox.Show(QuantityZeroText);
            return false;
        }
        Quantity = Math.Min(quantity, UpperLimit);
        RefreshTexts();
        return true;
    }

    /// <summary>
    /// The picked ticket into the cart, merged into a ticket of the same numbers; refused past ten tickets,
    /// past the cart's unit limit, or when the balance does not pay the cart with it over the ticked draws.
    /// </summary>
    public bool AddToCart()
    {
        if (BoardAutoPlay.Running || !BoardOpen()) return false;
        if (_selection.Count == 0)
        {
            MessageBox.Show(PlaceBetsText);
            return false;
        }
        // A full cart takes nothing more, not even a ticket that would merge into one of its rows.
        if (cartList.Count >= CartCapacity)
        {
            MessageBox.Show(CartFullText);
            return false;
        }
        if (PlayCount + Quantity > UpperLimit)
        {
            MessageBox.Show(UpperLimitText);
            return false;
        }
        if (!BoardMoney.Covers(PlayCount + Quantity))
        {
            MessageBox.Show(LowBalanceText);
            return false;
        }
        var same = cartList.FirstOrDefault(t => t.SameNumbers(_selection));
        if (same is not null) same.myQuantity += Quantity;
        else cartList.Add(new MyCart { myBets = new List<int>(_selection), myQuantity = Quantity });
        LastBetPlaced = false;
        _selection.Clear();
        SyncTotal();
        Sounds.Button();
        RefreshAll();
        return true;
    }

    /// <summary>A ticket taken out of the cart by its row.</summary>
    public void RemoveTicket(int index)
    {
        if (!TakesStakes || (uint)index >= (uint)cartList.Count) return;
        cartList.RemoveAt(index);
        Sounds.Button();
        if (cartList.Count == 0) LastBetPlaced = false;
        SyncTotal();
        RefreshAll();
    }

    /// <summary>The selection let go (CLEAR); a second CLEAR with nothing picked empties the cart.</summary>
    public void ClearPressed()
    {
        if (!TakesStakes) return;
        Sounds.Button();
        if (_selection.Count > 0) _selection.Clear();
        else
        {
            cartList.Clear();
            LastBetPlaced = false;
            SyncTotal();
        }
        RefreshAll();
    }

    /// <summary>
    /// The last sold cart placed again in place of the cart, under the checks an added ticket passes: its
    /// units within the limit and its cost paid by the balance over the ticked draws. Auto play places
    /// it between its turns this way too.
    /// </summary>
    public void LastBet()
    {
        if (!BoardOpen()) return;
        if (_lastSold.Count == 0)
        {
            MessageBox.Show(NoLastBetText);
            return;
        }
        if (LastBetPlaced) return;
        int units = _lastSold.Sum(t => t.myQuantity);
        if (units > UpperLimit)
        {
            MessageBox.Show(UpperLimitText);
            return;
        }
        if (!BoardMoney.Covers(units))
        {
            MessageBox.Show(LowBalanceText);
            return;
        }
        cartList = _lastSold.Select(t => t.Copy()).ToList();
        _selection.Clear();
        LastBetPlaced = true;
        Sounds.Button();
        SyncTotal();
        RefreshAll();
    }

    /// <summary>Every ticket of the placed last bet doubled, paid over the ticked draws and within the limit.</summary>
    public void DoubleUp()
    {
        if (BoardAutoPlay.Running || !BoardOpen()) return;
        if (!LastBetPlaced || cartList.Count == 0)
        {
            MessageBox.Show(NoLastBetText);
            return;
        }
        int doubled = 2 * PlayCount;
        if (!BoardMoney.Covers(doubled))
        {
            MessageBox.Show(NoDoubleBalanceText);
            return;
        }
        if (doubled > UpperLimit)
        {
            MessageBox.Show(DoubleUpperLimitText);
            return;
        }
        foreach (var t in cartList) t.myQuantity *= 2;
        Sounds.Button();
        SyncTotal();
        RefreshAll();
    }

    /// <summary>Whether a tap on the board is taken now; a closed timed draw says so.</summary>
    private bool BoardOpen()
    {
        if (IsTimed && _closed && !DrawRunning)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return false;
        }
        return TakesInput;
    }

    private static void SyncTotal() => Globals.TotalBet = PlayCount;

    /// <summary>Empties the cart and the selection and opens the board (nothing while bet input is held).</summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable || DrawRunning) return;
        cartList.Clear();
        _selection.Clear();
        LastBetPlaced = false;
        SyncTotal();
        // The draw's end clears the board: the auto-play turn in play has ended.
        BoardAutoPlay.TurnEnded();
        RefreshAll();
    }

    /// <summary>A ticket screen keeps a cart that was not sold: the player fixes it and plays again.</summary>
    protected override bool KeepsUnsoldBoard => true;
}
