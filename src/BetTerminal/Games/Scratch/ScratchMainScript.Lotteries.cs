using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Scratch;

// The choice of a price and a lottery, its prize table, and the card on the table.
public partial class ScratchMainScript
{
    /// <summary>The catalogue's indexes ordered by price, equal prices in catalogue order.</summary>
    public static int[] SortByPrice(Globals.lottery[]? games) =>
        games is null ? [] : Enumerable.Range(0, games.Length).OrderBy(i => games[i].max_rate).ToArray();

    /// <summary>A catalogue price (in hundredths) as the screen writes it: 1000 is "10".</summary>
    public static string PriceText(double maxRate) =>
        (maxRate / Globals.mrpDivisor).ToString(CultureInfo.InvariantCulture);

    /// <summary>A lottery's name as the catalogue gives it, without its trailing blanks.</summary>
    public static string LotteryName(in Globals.lottery game) => WireText.AsciiZ(game.lt_name).TrimEnd();

    /// <summary>One price toggle per distinct price; the first is turned on, which chooses its first lottery.</summary>
    public void CreateMrpToggles()
    {
        rateToggles.Clear();
        var games = Globals.GameList;
        // A screen without its toggles (the links' own tests) stays on the game it was opened with.
        if (priceToggleTemplate?.Parent is not { } parent || games is null) return;
        Globals.CurrentGameNumber = -1;
        DestroyChilds(parent, 1);
        for (int s = 0; s < SortedGames.Length; s++)
        {
            int k = SortedGames[s];
            if (s > 0 && games[SortedGames[s - 1]].max_rate == games[k].max_rate) continue;
            var toggle = NewToggle(priceToggleTemplate, parent, priceGroup);
            toggle.SceneObject.Name = games[k].max_rate.ToString(CultureInfo.InvariantCulture);
            Controls.SetText(toggle.SceneObject.Find("Label")?.GetComponent<Text>()?.AsTextTarget(), PriceText(games[k].max_rate));
            int start = s;
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on) MrpToggleOnValueChanged(start);
            });
            rateToggles.Add(toggle);
        }
        if (rateToggles.Count > 0) rateToggles[0].IsOn = true;
    }

    /// <summary>The lotteries of the price that starts at place <paramref name="start"/> of the sorted catalogue; the first is chosen.</summary>
    public void MrpToggleOnValueChanged(int start)
    {
        var games = Globals.GameList;
        lotteryToggles.Clear();
        if (lotteryToggleTemplate?.Parent is not { } parent || games is null || (uint)start >= (uint)SortedGames.Length) return;
        DestroyChilds(parent, 1);
        double price = games[SortedGames[start]].max_rate;
        for (int s = 0; s < SortedGames.Length; s++)
        {
            int k = SortedGames[s];
            if (games[k].max_rate != price) continue;
            var toggle = NewToggle(lotteryToggleTemplate, parent, lotteryGroup);
            var o = toggle.SceneObject;
            o.Name = k.ToString(CultureInfo.InvariantCulture);
            Controls.SetText(o.Find("Label")?.GetComponent<Text>()?.AsTextTarget(), LotteryName(games[k]));
            Controls.SetText(o.Find("MRPText")?.GetComponent<Text>()?.AsTextTarget(), PriceText(games[k].max_rate));
            if (o.Find("Background")?.GetComponent<Image>() is { } picture) picture.Color = LotteryPicture(s);
            int game = k;
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on) ChooseLottery(game);
            });
            lotteryToggles.Add(toggle);
        }
        if (lotteryToggles.Count > 0)
        {
            // A toggle already on (the group keeps one) turns on again for the new list.
            lotteryToggles[0].SetIsOnWithoutNotify(false);
            lotteryToggles[0].IsOn = true;
        }
    }

    /// <summary>The picture of the lottery at place <paramref name="place"/> of the sorted catalogue.</summary>
    private Color LotteryPicture(int place) =>
        lotterySprites.Length > 0 ? lotterySprites[(place + 1) % lotterySprites.Length] : Theme.ScratchCard.Lotteries[0];

    private static Toggle NewToggle(SceneObject template, SceneObject parent, ToggleGroup? group)
    {
        var o = SceneObject.Instantiate(template, parent);
        o.SetActive(true);
        var toggle = o.GetComponent<Toggle>()!;
        toggle.OnValueChanged.RemoveAllListeners();
        toggle.SetIsOnWithoutNotify(false);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// The choice of a lottery by its catalogue index: its prize lines and today's results from the
    /// record-database link, the prize table and a new card. The lottery already chosen is not asked again.
    /// </summary>
    public void ChooseLottery(int game)
    {
        var games = Globals.GameList;
        if (games is null || (uint)game >= (uint)games.Length || game == Globals.CurrentGameNumber) return;
        Globals.CurrentGameNumber = game;
        string code = WireText.AsciiZ(games[game].lt_code).Trim();
        if (ZOLT.objZolt is { } zolt)
        {
            try
            {
                var prize = zolt.Get_Payout_Scheme(code);
                var results = zolt.Get_Results(code);
                Globals.prize.Clear();
                Globals.prize.AddRange(prize);
                Globals.DrawResultList.Clear();
                Globals.DrawResultList.AddRange(results);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The table and card of a lottery the link could not describe say so; the price of the
                // card is still the server's, asked again at the sale.
                Globals.prize.Clear();
                Globals.DrawResultList.Clear();
                MessageBox.Show(e.Message);
            }
        }
        ResultBar();
        CreateBetButtons(games[game]);
        if (Card?.TicketNumber.Length is null or 0) Globals.TotalBet = Globals.scratchMrp;
    }

    /// <summary>The card of the chosen lottery, in place of the one before.</summary>
    public void CreateBetButtons(Globals.lottery game)
    {
        if (cardParent is null || cardFactory is null) return;
        DestroyChilds(cardParent, 0);
        Card = cardFactory(cardParent);
        Card.SetUp();
        int place = Array.IndexOf(SortedGames, Globals.CurrentGameNumber);
        if (Card.backImage != null) Card.backImage.Color = LotteryPicture(place);
        Card.SubScheme = LotteryName(game);
        Controls.SetText(Card.mrpText, PriceText(game.max_rate));
        scratchNumberText = Card.resultText;
        Controls.SetText(scratchNumberText, "");
    }

    /// <summary>
    /// The prize table of the chosen lottery: one row per prize line, the last line first, each with
    /// today's winning ticket numbers of its prize.
    /// </summary>
    public void ResultBar()
    {
        PrizeRows.Clear();
        var games = Globals.GameList;
        if (Globals.HasCurrentGame && games is not null) Controls.SetText(resultMrpText, LotteryName(games[Globals.CurrentGameNumber]));
        var parent = prizeRowTemplate?.Parent;
        if (parent != null) DestroyChilds(parent, 1);
        foreach (var line in Globals.prize)
        {
            var numbers = new List<string>();
            foreach (var result in Globals.DrawResultList)
                if (((ReadOnlySpan<byte>)result.prize_no).SequenceEqual(line.prize_no)) numbers.Add(WireText.AsciiZ(result.t_no).TrimStart());
            PrizeRows.Insert(0, (WireText.AsciiZ(line.prize_no).Trim(), line.win_amt, numbers));
            if (prizeRowTemplate != null && parent != null) PrizeRow(prizeRowTemplate, parent, line.win_amt, numbers);
        }
    }

    /// <summary>A prize row from the template at sibling place 1: its amount, and one cell per winning number.</summary>
    internal static SceneObject PrizeRow(SceneObject template, SceneObject parent, double amount, IReadOnlyList<string> numbers, string? marked = null)
    {
        var row = SceneObject.Instantiate(template, parent);
        row.SetActive(true);
        row.SetSiblingIndex(1);
        Controls.SetText(row.GetChild(0).GetComponent<Text>()?.AsTextTarget(), amount.ToString(CultureInfo.InvariantCulture));
        var cells = row.GetChild(1);
        var cell = cells.GetChild(0);
        foreach (var number in numbers)
        {
            var copy = SceneObject.Instantiate(cell, cells);
            copy.SetActive(true);
            copy.SetSiblingIndex(1);
            Controls.SetText(copy.GetChild(0).GetComponent<Text>()?.AsTextTarget(), number);
            // A winning number that the ticket's own number ends with is the ticket's prize.
            if (marked is { Length: > 0 } && number.Length > 0 && marked.EndsWith(number, StringComparison.Ordinal)
                && copy.GetComponent<Image>() is { } image)
                image.Color = Theme.ScratchCard.WinningNumber;
        }
        SceneObject.Destroy(cell);
        return row;
    }

    /// <summary>Removes the children of <paramref name="parent"/> from the last until <paramref name="keep"/> remain.</summary>
    public static void DestroyChilds(SceneObject? parent, int keep) => TransformExtensions.DestroyChilds(parent, keep);
}
