using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// The 12-card Joker screen (letter "J"), in its two looks ("12_Joker": the drawn card as its rank and
/// suit sign; "12SORAT": as a card picture): chips on the twelve cards and on whole ranks or suits, each
/// card within the game's limits and the balance in money, sold once through the number-screen round,
/// and the strip of the last ten drawn cards.
/// </summary>
public partial class JOKER : GAME_PARENT
{
    /// <summary>The bet list of the sale: card name to units, rebuilt from the cards just before it.</summary>
    public static Dictionary<string, int> JOKER_LIST = new();

    /// <summary>Units per card, by its place in <see cref="CardNames"/> (the board's table).</summary>
    public static int[] CardStakes = new int[12];

    /// <summary>The stakes the last sale took (the board keeps them beside the live table).</summary>
    public static int[] LastCardStakes = new int[12];

    /// <summary>The twelve cards: J, Q and K in clubs, diamonds, hearts and spades, rank by rank.</summary>
    public static readonly string[] CardNames = ["JC", "JD", "JH", "JS", "QC", "QD", "QH", "QS", "KC", "KD", "KH", "KS"];

    /// <summary>Raised to make the screen recompute its ticket total.</summary>
    public static Action? JokerCalucaltltions;

    /// <summary>Every card box and line button goes back to 0.</summary>
    public static Action? BetNumberclear;

    public const string MissingCardText = "is not in this game's card list: the sale is refused";

    protected override char GameLetter => 'J';

    public int AnimatedResult { get; private set; } = -1;

    /// <summary>The chip a click adds: 5 at start, then the chip row's choice.</summary>
    public int ChipSelect = 5;

    /// <summary>The card boxes, in <see cref="CardNames"/> order.</summary>
    public J_BetButtons?[] TableButtons = new J_BetButtons?[12];

    /// <summary>Whether this is the picture look ("12SORAT").</summary>
    public bool PictureLook;

    public JokerBoard Board { get; private set; } = null!;

    protected override void Wake()
    {
        base.Wake();
        Board = new JokerBoard(RedrawCard);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Globals.SHOW_RESULT += ShowReult;
        JokerCalucaltltions += Recalculate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Globals.SHOW_RESULT -= ShowReult;
        JokerCalucaltltions -= Recalculate;
    }

    protected override void Start()
    {
        ChipSelect = 5;
        Board.Empty();
        base.Start();
        Globals.GlobalPer = Globals.Skill_Joker_per;
        LoadLimits();
        Recalculate();
    }

    /// <summary>
    /// The card limits of the level played, read on every entry whatever the number of levels, and the
    /// card list the sale codes its cards by. No record for the level leaves a maximum of 0, under which
    /// no card takes a stake.
    /// </summary>
    public static void LoadLimits()
    {
        if (Globals.UserType != 0) return;
        var level = NumberLevels.Load(series: true);
        Globals.JokerMinLimit = NumberLevels.Min(level, 0);
        Globals.JokerMaxLimit = NumberLevels.Max(level, 0);
    }

    protected override long TicketPoints => StakeTables.Sum(CardStakes);

    protected override void ClearTicket()
    {
        // The bet list stays as the last sale took it until the next sale rebuilds it.
        Board.Empty();
        BetNumberclear?.Invoke();
        for (int i = 0; i < TableButtons.Length; i++) RedrawCard(i);
        base.ClearTicket();
    }

    private void Recalculate() => ShowTicketTotal();

    protected override void RecomputeTotal() => Recalculate();

    /// <summary>
    /// The bet list from the cards, just before the sale. A card the server's list does not name has no
    /// code: the sale is refused with its name rather than sold without it.
    /// </summary>
    protected override bool BeforeSale()
    {
        if (!CommitEditUnderWay()) return false;
        SetBetList();
        foreach (var name in JOKER_LIST.Keys)
        {
            if (Globals.SetGameSeriesList.Contains(name)) continue;
            MessageBox.Show($"The card {name} {MissingCardText}");
            return false;
        }
        return true;
    }

    public void SetBetList()
    {
        JOKER_LIST = new Dictionary<string, int>();
        for (int i = 0; i < CardStakes.Length; i++)
            if (CardStakes[i] > 0) JOKER_LIST[CardNames[i]] = CardStakes[i];
    }

    /// <summary>
    /// One chip on a card, through its own checks: the balance in money over the ticked draws, the limits
    /// (raised to the minimum, never past the maximum) and the bet count. Returns the units placed (0 when
    /// refused); <paramref name="note"/> says why, and a raise notes it too.
    /// </summary>
    public int AddOnCard(int card, int chip, out string note)
    {
        note = "";
        if ((uint)card >= (uint)CardStakes.Length || TableButtons[card] is not { } box) return 0;
        if (!Globals.boolInteractable || SaleReplyAwaited)
        {
            note = NoMoreBetsText;
            return 0;
        }
        // The limits as the level gives them: a fractional minimum cut to its whole part would be undercut.
        box.LowerLimit = Globals.JokerMinLimit;
        box.UpperLimit = Globals.JokerMaxLimit;
        int before = CardStakes[card];
        var answer = box.InsertBet(before, chip);
        note = answer.Error;
        if (answer.IsEroor || answer.Amount == before) return 0;
        if (before == 0 && Board.Count >= Board.CountLimit)
        {
            note = StakeModel.BetLimitText;
            return 0;
        }
        int add = answer.Amount - before;
        Board.Change(Board.Cards, card, add);
        Board.Undo.Push(JokerBoard.CardTag, card, add);
        return add;
    }

    /// <summary>A chip on every card whose name holds <paramref name="letter"/> at <paramref name="position"/> (0 rank, 1 suit); the units placed in all.</summary>
    public int CustomCAll_12J(char letter, int position, int chip)
    {
        if (position is not (0 or 1)) return 0;
        int placed = 0;
        var notes = new List<string>();
        foreach (int card in SortData(letter, position))
        {
            placed += AddOnCard(card, chip, out string note);
            if (note.Length > 0 && !notes.Contains(note)) notes.Add(note);
        }
        if (notes.Count > 0) MessageBox.Show(string.Join("\n", notes));
        return placed;
    }

    /// <summary>The places in <see cref="CardNames"/> of the cards whose name holds the letter at the position, in card order.</summary>
    public static List<int> SortData(char cardChar, int index)
    {
        var cards = new List<int>();
        for (int i = 0; i < CardNames.Length; i++)
            if (index is 0 or 1 && CardNames[i][index] == cardChar) cards.Add(i);
        return cards;
    }

    private void RedrawCard(int card)
    {
        if ((uint)card < (uint)TableButtons.Length && TableButtons[card] is { IsDestroyed: false } box) box.SelfBetAmount = CardStakes[card];
        CardsChanged?.Invoke();
    }

    // ------------------------------------------------------------ the strip

    public void ShowReult(bool lastres) => Show3DigitReult();

    /// <summary>A drawn card in the strip: its rank letter (the plain look; its suit shows as a picture beside it).</summary>
    protected override string StripDigits(Globals.zolt_getResults r)
    {
        string card = CardOf(r);
        return PictureLook || card.Length == 0 ? "" : card[..1];
    }

    /// <summary>The card name of a result record; empty for a text that names none of the twelve.</summary>
    public static string CardOf(Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.slno).Trim('\0', ' ');
        return t.Length >= 2 && Array.IndexOf(CardNames, t[..2]) >= 0 ? t[..2] : "";
    }

    protected override void StripShown(int slot, Globals.zolt_getResults r)
    {
        if (resultArray[slot].Find(CardPictureName)?.GetComponent<Image>() is not { } picture) return;
        string card = CardOf(r);
        picture.Sprite = card.Length == 0 ? null
            : PictureLook ? GetCardImage(card[..1], PictureIndex(card))
            : CardImages[Globals.GetCardImage(card[1])];
        picture.SceneObject.SetActive(picture.Sprite != null);
    }

    public const string CardPictureName = "CardPicture";

    /// <summary>
    /// The picture of a card in its rank's set, by its suit: the set's order is its own, so a place in the
    /// server's list (whose suit order the server chooses) would show another suit's card.
    /// </summary>
    public static int PictureIndex(string card) => Reports.TicketSlip.LocalGetCardImage(card[1]);

    public override void PlayAnimtion(int result) => AnimatedResult = result;

    public static string Units(int v) => v > 0 ? v.ToString(CultureInfo.InvariantCulture) : "";
}
