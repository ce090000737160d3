using System.Collections;
using System.Globalization;
using BetTerminal.Games.Board;
using Engine;
using C = BetTerminal.Ui.Theme.CardTable;

namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>
/// The Baccarat screen (letter "T"): the player's and the banker's hands dealt card by card to the
/// server's six positions (a third card only where the server dealt one), their points kept, the winner
/// and the won spots shown. The server links reach it through <see cref="mainScript"/>: the sale reads
/// its bet spots, the result hands it the cards.
/// </summary>
public class BaccaratMainScript : CardTableScreen
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static BaccaratMainScript? mainScript;

    /// <summary>The open game's draw kind, set by the level screen.</summary>
    public static string drtype = "";

    /// <summary>The stakes by kind: player, banker, tie, the two any pairs (one spot each), the pairs of a rank (Ace 0 to King 12).</summary>
    public static int[] playerBets = new int[1], bankerBets = new int[1], tieBets = new int[1], anyPairPlayerBets = new int[1], anyPairBankerBets = new int[1],
        pairPlayerBets = new int[13], pairBankerBets = new int[13];

    /// <summary>The last sale's stakes, the same tables; emptied only when the game is left.</summary>
    public static int[] lastPlayerBets = new int[1], lastBankerBets = new int[1], lastTieBets = new int[1], lastAnyPairPlayerBets = new int[1],
        lastAnyPairBankerBets = new int[1], lastPairPlayerBets = new int[13], lastPairBankerBets = new int[13];

    public static Stack<CardUndoStep> undoSteps = new();
    public static int totalLastBet;
    public static bool lastBetPresent;

    /// <summary>The screen's bet spots; the sale reads every one.</summary>
    public List<BaccaratButtonMouseEvent> BetButtonsChilds = new();

    /// <summary>The six places in deal order: player 1, banker 1, player 2, banker 2, player 3, banker 3.</summary>
    public Image?[] places = new Image?[6];
    public Text? playerTotalText, bankerTotalText;

    protected override string DrawKind => drtype;

    protected override IReadOnlyList<SpotKind> MakeKinds() =>
    [
        Kind("Player", () => playerBets, () => lastPlayerBets, () => Globals.MinPlayerValue, () => Globals.MaxPlayerValue),
        Kind("Banker", () => bankerBets, () => lastBankerBets, () => Globals.MinBankerValue, () => Globals.MaxBankerValue),
        Kind("Tie", () => tieBets, () => lastTieBets, () => Globals.MinTieValue, () => Globals.MaxTieValue),
        Kind("ADoublePlayer", () => anyPairPlayerBets, () => lastAnyPairPlayerBets, () => Globals.MinADoublePlayerValue, () => Globals.MaxADoublePlayerValue),
        Kind("ADoubleBanker", () => anyPairBankerBets, () => lastAnyPairBankerBets, () => Globals.MinADoubleBankerValue, () => Globals.MaxADoubleBankerValue),
        Kind("PDoublePlayer", () => pairPlayerBets, () => lastPairPlayerBets, () => Globals.MinPDoublePlayerValue, () => Globals.MaxPDoublePlayerValue),
        Kind("PDoubleBanker", () => pairBankerBets, () => lastPairBankerBets, () => Globals.MinPDoubleBankerValue, () => Globals.MaxPDoubleBankerValue),
    ];

    private static SpotKind Kind(string tag, Func<int[]> stakes, Func<int[]> last, Func<float> min, Func<float> max) =>
        new(tag, stakes, last, min, max) { DoubledOverText = "You reached Your UpperLimit in  " + tag };

    internal override Stack<CardUndoStep> UndoSteps => undoSteps;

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

    protected override string PlaySchemeLowBalanceText => "You Don't have enough balance to use this Chip!";

    protected override float ChipCeiling => Globals.MaxPlayerValue;

    protected override void Register(bool live)
    {
        if (live) mainScript = this;
        else if (mainScript == this)
        {
            mainScript = null;
            Globals.BaccaratStarted = false;
        }
    }

    protected override void SetUpGame()
    {
        BetButtonsChilds.Clear();
        foreach (var s in Spots)
            if (s is BaccaratButtonMouseEvent spot) BetButtonsChilds.Add(spot);
        ClearCards();
    }

    protected override IEnumerable<(string Bet, float Factor)> Payouts() =>
    [
        ("Player", Globals.B_PlayerPay), ("Banker", Globals.B_BankerPay), ("Banker on 6", Globals.B_BankerPayWintotal6),
        ("Tie", Globals.B_TiePay), ("Any pair, player", Globals.B_ADPlayerPay), ("Any pair, banker", Globals.B_ADBankerPay),
        ("Pair of a rank, player", Globals.B_PDPlayerPay), ("Pair of a rank, banker", Globals.B_PDBankerPay),
    ];

    protected override void ForgetResults() => Globals.BaccaratResultList.Clear();

    /// <summary>The clear of the sale reply and of the clear button.</summary>
    public void Reset() => ClearBets();

    /// <summary>The result broadcast's hand-over: the dealt cards of the screen's draw kind.</summary>
    public IEnumerator BaccartAnimation()
    {
        DealDraw(IsOnDemand ? Globals.BaccaratSpinResultArray : Globals.BaccaratTimerResultArray);
        yield break;
    }

    protected override void ClearCards()
    {
        foreach (var place in places)
            if (place != null)
            {
                place.Sprite = null;
                place.Color = Ui.Theme.Base.Clear;
            }
        if (playerTotalText != null) playerTotalText.Content = "0";
        if (bankerTotalText != null) bankerTotalText.Content = "0";
    }

    /// <summary>A card's points: ace to nine their number, tens and pictures nothing.</summary>
    internal static int Points(int card) => card < 0 || card % 13 >= 9 ? 0 : card % 13 + 1;

    /// <summary>A hand's total over its positions (player even, banker odd), up to the first card not dealt.</summary>
    internal static int Total(int[] cards, int side)
    {
        int sum = 0;
        for (int i = side; i < cards.Length; i += 2)
        {
            if (cards[i] < 0) break;
            sum += Points(cards[i]);
        }
        return sum % 10;
    }

    protected override IEnumerator DealCards(int[] cards)
    {
        int player = 0, banker = 0;
        for (int i = 0; i < cards.Length && i < places.Length; i++)
        {
            if (cards[i] < 0) continue;
            yield return FlyCard(places[i], cards[i]);
            if (i % 2 == 0) player = (player + Points(cards[i])) % 10;
            else banker = (banker + Points(cards[i])) % 10;
            if (playerTotalText != null) playerTotalText.Content = player.ToString(CultureInfo.InvariantCulture);
            if (bankerTotalText != null) bankerTotalText.Content = banker.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The winner: the server's letter, or (without one) the hands' totals.</summary>
    internal static char Winner(int[] cards)
    {
        if (Globals.winnerBaccarat is { Length: > 0 } w && w[0] is 'P' or 'B' or 'T') return w[0];
        int p = Total(cards, 0), b = Total(cards, 1);
        return p > b ? 'P' : p < b ? 'B' : 'T';
    }

    protected override bool Wins(CardSpot spot, int[] cards) => Wins(spot.Name, cards, Winner(cards));

    private static bool Pair(int[] cards, int first, int second) =>
        cards.Length > second && cards[first] >= 0 && cards[second] >= 0 && cards[first] % 13 == cards[second] % 13;

    /// <summary>Whether the spot of that name wins with these cards and this winner (a tie gives Player and Banker their stake back).</summary>
    internal static bool Wins(string spot, int[] cards, char winner)
    {
        if (spot == "Player") return winner is 'P' or 'T';
        if (spot == "Banker") return winner is 'B' or 'T';
        if (spot == "Tie") return winner == 'T';
        if (spot == "AnyDoublePlayer") return Pair(cards, 0, 2);
        if (spot == "AnyDoubleBanker") return Pair(cards, 1, 3);
        if (spot.StartsWith("PlayerDouble", StringComparison.Ordinal))
            return Pair(cards, 0, 2) && RankOf(spot, "PlayerDouble") == cards[0] % 13 + 1;
        if (spot.StartsWith("BankerDouble", StringComparison.Ordinal))
            return Pair(cards, 1, 3) && RankOf(spot, "BankerDouble") == cards[1] % 13 + 1;
        return false;
    }

    /// <summary>The rank number (1 Ace to 13 King) in a pair spot's name; 0 for none.</summary>
    internal static int RankOf(string spot, string prefix) =>
        int.TryParse(spot.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 13 ? n : 0;

    protected override string WinnerWords(int[] cards) => Winner(cards) switch
    {
        'P' => "PLAYER WINS  " + Total(cards, 0) + " : " + Total(cards, 1),
        'B' => "BANKER WINS  " + Total(cards, 1) + " : " + Total(cards, 0),
        _ => "TIE  " + Total(cards, 0) + " : " + Total(cards, 1),
    };

    protected override int ResultCount => Globals.BaccaratResultList.Count;

    /// <summary>
    /// An entry: the winner's letter, red for a natural (8 or 9 on two cards each), a tie in yellow; the
    /// points are the cards' digits (a picture or ten counts nothing).
    /// </summary>
    protected override void FillResult(SceneObject e, int i)
    {
        var texts = Globals.BaccaratResultList[i].ResultArray;
        string Text(int k) => k < texts.Count ? texts[k] ?? "" : "";
        int Pts(int k) => Text(k).Length > 2 && Text(k)[2] is >= '1' and <= '9' ? Text(k)[2] - '0' : 0;
        int absent = 0;
        for (int k = 0; k < 6; k++)
            if (Text(k).Trim().Length == 0) absent++;
        int player = (Pts(0) + Pts(2) + Pts(4)) % 10, banker = (Pts(1) + Pts(3) + Pts(5)) % 10;
        bool natural = absent == 2 && (player >= 8 || banker >= 8);
        char winner = Text(0).Length > 0 ? Text(0)[0] : ' ';
        if (e.Find("Bar")?.GetComponent<Image>() is { } bar) bar.Color = winner switch { 'P' => C.Player, 'B' => C.Banker, 'T' => C.Tie, _ => C.Banner };
        if (e.Find("Letter")?.GetComponent<Text>() is { } letter)
        {
            letter.Content = winner is 'P' or 'B' or 'T' ? winner.ToString() : "";
            letter.Color = winner == 'T' ? C.TieText : natural ? C.Natural : Ui.Theme.Base.White;
        }
        if (e.Find("Points")?.GetComponent<Text>() is { } points)
            points.Content = player.ToString(CultureInfo.InvariantCulture) + ":" + banker.ToString(CultureInfo.InvariantCulture);
    }

    // ------------------------------------------------------------ history

    private static string RankName(char c) => c switch { 'J' => "Jack", 'K' => "King", 'Q' => "Queen", 'T' => "10", '1' => "Ace", _ => c.ToString() };

    private static int RankNumber(char c) => c switch { 'T' => 10, 'J' => 11, 'Q' => 12, 'K' => 13, >= '1' and <= '9' => c - '0', _ => 0 };

    public override IReadOnlyList<DetailLine> DetailLines(Globals.history_struct row)
    {
        char winner = (row.result ?? "").Length > 0 ? row.result![0] : ' ';
        var cards = row.resultArray ?? [];
        bool playerPair = Pair(cards, 0, 2), bankerPair = Pair(cards, 1, 3);
        int bankerTotal = Total(cards, 1);
        var lines = new List<DetailLine>();
        foreach (var (code, stake) in Bets(row))
        {
            char c2 = code.Length > 2 ? code[2] : ' ';
            (string name, float ratio, bool won) = code[0] switch
            {
                'P' => ("Player", winner == 'T' ? 1 : Globals.B_PlayerPay, winner is 'P' or 'T'),
                'B' => ("Banker", winner == 'T' ? 1 : bankerTotal == 6 ? Globals.B_BankerPayWintotal6 : Globals.B_BankerPay, winner is 'B' or 'T'),
                'T' => ("Tie", Globals.B_TiePay, winner == 'T'),
                'D' => ("Any Double Player", Globals.B_ADPlayerPay, playerPair),
                'E' => ("Any Double Banker", Globals.B_ADBankerPay, bankerPair),
                'F' => ("Particular Double Player " + RankName(c2), Globals.B_PDPlayerPay, playerPair && cards[0] % 13 + 1 == RankNumber(c2)),
                'G' => ("Particular Double Banker " + RankName(c2), Globals.B_PDBankerPay, bankerPair && cards[1] % 13 + 1 == RankNumber(c2)),
                _ => (code, 0f, false),
            };
            lines.Add(new DetailLine(name, stake * Price, won ? ratio * stake * Price : 0, won));
        }
        return lines;
    }

    protected override string ResultCellText(Globals.history_struct row)
    {
        var cards = row.resultArray ?? [];
        char winner = (row.result ?? "").Length > 0 ? row.result![0] : ' ';
        string who = winner switch { 'P' => "PLAYER", 'B' => "BANKER", 'T' => "TIE", _ => "" };
        return who.Length == 0 || cards.Length < 4 ? who : who + "  " + Total(cards, 0) + " : " + Total(cards, 1);
    }

    /// <summary>A banker bet won with a banker's total of 6.</summary>
    protected override bool Highlighted(Globals.history_struct row)
    {
        if (!(row.result ?? "").StartsWith('B') || Total(row.resultArray ?? [], 1) != 6) return false;
        foreach (var (code, _) in Bets(row))
            if (code[0] == 'B') return true;
        return false;
    }
}
