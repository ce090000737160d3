using System.Collections;
using BetTerminal.Games.Board;
using Engine;
using C = BetTerminal.Ui.Theme.CardTable;

namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>
/// The Andar Bahar screen (letter "N"), in both looks: the house card, then the server's cards one by
/// one to Bahar and Andar in turn until the one that matches. The server links reach it through
/// <see cref="mainScriptObj"/>: the sale reads its bet spots, the result hands it the cards.
/// </summary>
public class ABMainScript : CardTableScreen
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static ABMainScript? mainScriptObj;

    /// <summary>The open game's draw kind, set by the level screen.</summary>
    public static string drtype = "";

    /// <summary>The stakes by kind, by the code each spot sells: sides (Andar, Bahar), ranks, suits, colours, ranges.</summary>
    public static int[] sideBets = new int[2], cardBets = new int[13], suitBets = new int[4], colourBets = new int[2], rangeBets = new int[2];

    /// <summary>The last sale's stakes, the same tables; emptied only when the game is left.</summary>
    public static int[] lastSideBets = new int[2], lastCardBets = new int[13], lastSuitBets = new int[4], lastColourBets = new int[2], lastRangeBets = new int[2];

    public static Stack<CardUndoStep> undostack = new();
    public static int totalLastBet;
    public static bool lastBetPresent;

    /// <summary>The screen's bet spots; the sale reads every one.</summary>
    public List<ABMouseEventScript> betButtonsChilds = new();

    /// <summary>The second look (a blue baize, the stakes written under the spots, the win counted up).</summary>
    public bool secondLook;

    public Image? houseCard, andarCard, baharCard;
    public Text? andarCount, baharCount;

    protected override string DrawKind => drtype;

    protected override IReadOnlyList<SpotKind> MakeKinds() =>
    [
        new("AndarBahar", () => sideBets, () => lastSideBets, () => Globals.AB_MinABValue, () => Globals.AB_MaxABValue) { DoubledOverText = UpperReached + "Andar / Bahar" },
        new("Single", () => cardBets, () => lastCardBets, () => Globals.AB_MinPCardValue, () => Globals.AB_MaxPCardValue) { DoubledOverText = UpperReached + "Single Card" },
        new("ThirteenGroup", () => suitBets, () => lastSuitBets, () => Globals.AB_MinCardTypeValue, () => Globals.AB_MaxCardTypeValue) { DoubledOverText = UpperReached + "Heart/Spade/Club/Diamond " },
        new("TwentySixGroup", () => colourBets, () => lastColourBets, () => Globals.AB_MinColorValue, () => Globals.AB_MaxColorValue) { DoubledOverText = UpperReached + "BLACK/RED" },
        new("SixGroup", () => rangeBets, () => lastRangeBets, () => Globals.AB_MinSevenCardValue, () => Globals.AB_MaxSevenCardValue) { DoubledOverText = UpperReached + "Ato6/8toK" },
    ];

    private const string UpperReached = "Your upper Limit reached in ";

    internal override Stack<CardUndoStep> UndoSteps => undostack;

    internal override int LastBetTotal
    {
        get => totalLastBet;
        set => totalLastBet = value;
    }

    internal override bool LastBetPresent
    {
        get => lastBetPresent;
        set => lastBetPresent = value;
    }

    protected override string PlaySchemeLowBalanceText => "You Don't have enough balance to use this Chip!!";

    protected override float ChipCeiling => Globals.AB_MaxABValue;

    protected override void Register(bool live)
    {
        if (live) mainScriptObj = this;
        else if (mainScriptObj == this) mainScriptObj = null;
    }

    protected override void SetUpGame()
    {
        betButtonsChilds.Clear();
        foreach (var s in Spots)
            if (s is ABMouseEventScript spot) betButtonsChilds.Add(spot);
        ClearCards();
    }

    /// <summary>The second look counts the win up in the WIN box over a second; the first shows it at once.</summary>
    protected override void ShowWin(double won)
    {
        if (!secondLook || won <= 0 || winText == null)
        {
            base.ShowWin(won);
            return;
        }
        StartRoutine(CountUp(won));
    }

    private IEnumerator CountUp(double won)
    {
        const float Seconds = 1;
        for (float t = 0; t < Seconds; t += Time.DeltaTime)
        {
            if (winText != null) winText.Content = Globals.ConvertToDisplayMoney(Math.Round(won * t / Seconds, 2));
            yield return null;
        }
        if (winText != null) winText.Content = Globals.ConvertToDisplayMoney(won);
    }

    protected override IEnumerable<(string Bet, float Factor)> Payouts() =>
    [
        ("Side, first card", Globals.AB_ABPay1stCard), ("Andar / Bahar", Globals.AB_ABPay), ("A to 6 / 8 to K", Globals.AB_SixCardPay),
        ("Suit", Globals.AB_CardTypePay), ("Colour", Globals.AB_ColorPay), ("Single card", Globals.AB_PCardPay),
    ];

    protected override void ForgetResults() => Globals.AB_ResultList.Clear();

    /// <summary>The result broadcast's hand-over: the dealt cards of the screen's draw kind.</summary>
    public IEnumerator ABanimationStart()
    {
        DealDraw(IsOnDemand ? Globals.AB_SpinResultArray : Globals.AB_TimerResultArray);
        yield break;
    }

    protected override void ClearCards()
    {
        foreach (var place in new[] { houseCard, andarCard, baharCard })
            if (place != null)
            {
                place.Sprite = null;
                place.Color = Ui.Theme.Base.Clear;
            }
        if (andarCount != null) andarCount.Content = "";
        if (baharCount != null) baharCount.Content = "";
    }

    /// <summary>The house card, then Bahar, Andar, Bahar, ... to the server's last card; a house card alone ends the deal at once.</summary>
    protected override IEnumerator DealCards(int[] cards)
    {
        if (cards.Length == 0) yield break;
        yield return FlyCard(houseCard, cards[0]);
        yield return Wait.Seconds(secondLook ? 1 : 0.2f);
        int andar = 0, bahar = 0;
        for (int i = 1; i < cards.Length; i++)
        {
            bool toBahar = i % 2 == 1;
            yield return FlyCard(toBahar ? baharCard : andarCard, cards[i]);
            if (toBahar) bahar++;
            else andar++;
            if (andarCount != null) andarCount.Content = andar > 0 ? andar + (andar == 1 ? " card" : " cards") : "";
            if (baharCount != null) baharCount.Content = bahar > 0 ? bahar + (bahar == 1 ? " card" : " cards") : "";
        }
    }

    /// <summary>The winning side: the server's letter, or (without one) the side the last card fell to.</summary>
    internal static char Side(int[] cards) =>
        Globals.winnerAndarBahar is { Length: > 0 } w && w[0] is 'A' or 'B' ? w[0] : cards.Length % 2 == 0 ? 'B' : 'A';

    protected override bool Wins(CardSpot spot, int[] cards) => cards.Length > 0 && Wins(spot.Name, cards[0], Side(cards));

    /// <summary>Whether the spot of that name wins with this house card and winning side.</summary>
    internal static bool Wins(string spot, int house, char side)
    {
        int suit = CardArt.Suit(house), rank = house % 13 + 1;
        return spot switch
        {
            "Andar" => side == 'A',
            "Bahar" => side == 'B',
            "club" => suit == 0,
            "diamond" => suit == 1,
            "Heart" => suit == 2,
            "spade" => suit == 3,
            "Red" => CardArt.Red(house),
            "Black" => !CardArt.Red(house),
            "A to 6" => rank <= 6,
            "8 to k" => rank >= 8,
            "Ace" => rank == 1,
            "Jack" => rank == 11,
            "Queen" => rank == 12,
            "King" => rank == 13,
            _ => int.TryParse(spot, out int n) && n == rank,
        };
    }

    protected override string WinnerWords(int[] cards) => Side(cards) == 'A' ? "ANDAR WINS" : "BAHAR WINS";

    protected override int ResultCount => Globals.AB_ResultList.Count;

    /// <summary>An entry: the house card and its winning side.</summary>
    protected override void FillResult(SceneObject e, int i)
    {
        var texts = Globals.AB_ResultList[i].ResultArray;
        string first = texts.Count > 0 ? texts[0] ?? "" : "";
        int card = CardDeck.TryIndex(first, out int index) ? index : -1;
        if (e.Find("Card")?.GetComponent<Image>() is { } image)
        {
            image.Sprite = card >= 0 ? CardArt.Face(card) : null;
            image.Color = card >= 0 ? Ui.Theme.Base.White : Ui.Theme.Base.Clear;
        }
        if (e.Find("Side")?.GetComponent<Text>() is { } side)
        {
            char s = first.Length > 0 ? first[0] : ' ';
            side.Content = s is 'A' or 'B' ? s.ToString() : "";
            side.Color = s == 'A' ? C.Andar : C.Bahar;
        }
    }

    // ------------------------------------------------------------ history

    private static string RankName(char c) => c switch { 'J' => "Jack", 'K' => "King", 'Q' => "Queen", 'T' => "10", '1' => "Ace", _ => c.ToString() };

    /// <summary>Whether the winning side won on its first card (the house card's rank at once).</summary>
    private static bool FirstCard(Globals.history_struct row, char side)
    {
        var cards = row.resultArray ?? [];
        int at = side == 'B' ? 1 : 2;
        return cards.Length > at && cards[0] >= 0 && cards[at] >= 0 && cards[0] % 13 == cards[at] % 13;
    }

    public override IReadOnlyList<DetailLine> DetailLines(Globals.history_struct row)
    {
        string result = row.result ?? "";
        char side = result.Length > 0 ? result[0] : ' ', suit = result.Length > 1 ? result[1] : ' ', rank = result.Length > 2 ? result[2] : ' ';
        bool red = suit is 'D' or 'H';
        var lines = new List<DetailLine>();
        foreach (var (code, stake) in Bets(row))
        {
            char c1 = code.Length > 1 ? code[1] : ' ', c2 = code.Length > 2 ? code[2] : ' ';
            (string name, float ratio, bool won) = code[0] switch
            {
                '0' => (RankName(c2), Globals.AB_PCardPay, c2 == rank),
                '1' => (c1 switch { 'C' => "Clubs", 'D' => "Diamonds", 'H' => "Hearts", 'S' => "Spades", _ => "" }, Globals.AB_CardTypePay, c1 == suit),
                '2' => (c1 == 'C' ? "Black" : "Red", Globals.AB_ColorPay, (c1 == 'C') != red && suit != ' '),
                '3' => (c2 == '1' ? "A to 6" : "8 to K", Globals.AB_SixCardPay,
                    c2 == '1' ? rank is >= '1' and <= '6' : rank is '8' or '9' or 'T' or 'J' or 'Q' or 'K'),
                'A' => ("Andar", FirstCard(row, 'A') ? Globals.AB_ABPay1stCard : Globals.AB_ABPay, side == 'A'),
                'B' => ("Bahar", FirstCard(row, 'B') ? Globals.AB_ABPay1stCard : Globals.AB_ABPay, side == 'B'),
                _ => (code, 0f, false),
            };
            lines.Add(new DetailLine(name, stake * Price, won ? ratio * stake * Price : 0, won));
        }
        return lines;
    }

    protected override string ResultCellText(Globals.history_struct row)
    {
        string r = row.result ?? "";
        if (r.Length < 3 || r[0] is not ('A' or 'B')) return "";
        return (r[0] == 'A' ? "ANDAR  " : "BAHAR  ") + r[1] + r[2];
    }

    /// <summary>A side bet that won on its side's first card.</summary>
    protected override bool Highlighted(Globals.history_struct row)
    {
        string r = row.result ?? "";
        if (r.Length == 0) return false;
        foreach (var (code, _) in Bets(row))
            if (code[0] == r[0] && code[0] is 'A' or 'B' && FirstCard(row, r[0])) return true;
        return false;
    }
}
