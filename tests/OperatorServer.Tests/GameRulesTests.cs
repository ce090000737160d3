/*
 * Checks the payout rules directly, with no server: a bet and a result go in as text and a factor
 * per unit staked comes out. Factor takes the full path: it finds the game, gets the rules for its
 * type, interprets the line, parses the result and prices the two by the game's scheme. The other
 * tests stop at one step: Interpret gives null for a line that is no bet, Parse throws on a result
 * the game can't have, and Draw must deal by the rules of its game.
 */
using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Tests;

/// <summary>The payout rules: which bet wins against which result, and what it returns per unit staked.</summary>
public sealed class GameRulesTests
{
    /// <summary>
    /// One catalogue serves the whole class, since the tests only look games up in it.
    /// </summary>
    private static readonly GameCatalogue Catalogue = DefaultCatalogue.Create();

    /// <summary>
    /// The first digit picks the kind of bet and the other three are the places. 2305 is complete;
    /// two rows have a blank place, 53 is too short, and 8123 has good places but a kind beyond the
    /// 0 to 7 that the payout rows use.
    /// </summary>
    [Theory]
    [InlineData("2305")]
    [InlineData("45 7")]
    [InlineData("6 4 ")]
    [InlineData("53")]
    [InlineData("8123")]
    public void A_Pick_3_line_whose_places_are_not_all_digits_is_no_bet(string pattern)
    {
        GameDefinition game = Catalogue.Find("P3")!;
        bool taken = GameRules.For(game.Type).Interpret(new RawLine(pattern, "", 1, null), game) is not null;
        // A single row is a valid bet, so the pattern itself says which answer to expect.
        Assert.Equal(pattern == "2305", taken);
    }

    private static double Factor(string code, string bet, string result, IReadOnlyList<int>? numbers = null)
    {
        GameDefinition game = Catalogue.Find(code)!;
        GameRules rules = GameRules.For(game.Type);
        // An uninterpretable bet throws, because a factor of 0 would pass for a losing bet and
        // hide a mistyped row.
        BetLine line = rules.Interpret(new RawLine(bet, "", 1, numbers), game) ?? throw new ArgumentException($"no bet {bet}");
        return rules.Factor(line, rules.Parse(result, game), rules.Scheme(game));
    }

    /// <summary>
    /// The factor includes the stake: a baccarat tie gives 1 back on the player. A Pick 3 box
    /// shares 900 among the orders of its digits: 123 has six, so 150; 007 has three, so 300.
    /// Up/Down codes 295 and 300 are totals 7 and 12. An akda is the last digit of the sum: 1 + 2 +
    /// 8 = 11 wins for 1. Baccarat cards alternate from the player, so H5 C9 D2 S3 - C4 is 5 + 2 =
    /// 7 against 9 + 3 + 4 = 16, counted as 6. Andar Bahar starts with the house card, then the
    /// sides alternate.
    /// </summary>
    [Theory]
    // Three wheels: all three digits, the last two, the last one; the jackpot multiplies.
    [InlineData("TT1", "0042", "042", 900)]
    [InlineData("TT1", "1405", "305", 90)]
    [InlineData("TT1", "2537", "127", 9)]
    [InlineData("TT1", "2537", "128", 0)]
    [InlineData("TJ1", "0042", "042x3", 2700)]
    // Two wheels: both digits, the first, the second.
    [InlineData("DJ1", "007 ", "07", 90)]
    [InlineData("DJ1", "13  ", "37x2", 18)]
    [InlineData("DJ1", "2 8 ", "18", 9)]
    [InlineData("DJ1", "2 8 ", "81", 0)]
    [InlineData("ST1", "7   ", "7", 9)]
    [InlineData("SJ1", "3   ", "3x4", 36)]
    // Pick 3: straight, box by repeated digits, pairs, places.
    [InlineData("P3", "0123", "123", 900)]
    [InlineData("P3", "1123", "312", 150)]
    [InlineData("P3", "1007", "700", 300)]
    [InlineData("P3", "1777", "777", 900)]
    [InlineData("P3", "2053", "054", 90)]
    [InlineData("P3", "3409", "509", 90)]
    [InlineData("P3", "4538", "508", 90)]
    [InlineData("P3", "5410", "499", 9)]
    [InlineData("P3", "6343", "141", 9)]
    [InlineData("P3", "7115", "125", 9)]
    [InlineData("D1", "03  ", "03", 90)]
    [InlineData("JQKA", "11  ", "KS", 10)]
    [InlineData("JQKA", "11  ", "KH", 0)]
    [InlineData("1019", "012 ", "012", 900)]
    // Up/Down: a named double, any double, down, up, odd, the total, two named faces, one face.
    [InlineData("2D1", "041 ", "55", 30)]
    [InlineData("2D1", "072 ", "33", 5)]
    [InlineData("2D1", "108 ", "24", 2.2)]
    [InlineData("2D1", "144 ", "66", 2.2)]
    [InlineData("2D1", "180 ", "25", 1.9)]
    [InlineData("2D1", "295 ", "34", 5)]
    [InlineData("2D1", "300 ", "66", 30)]
    [InlineData("2D1", "255 ", "41", 17)]
    [InlineData("2D1", "329 ", "55", 4)]
    [InlineData("2D1", "329 ", "15", 3)]
    // Three Dice: a face once or twice, two faces, a double, a triple, any triple, small and big
    // (lost on a triple), odd and even, a total.
    [InlineData("TD1", "1333", "352", 2)]
    [InlineData("TD1", "1333", "335", 3)]
    [InlineData("TD1", "1444", "352", 0)]
    [InlineData("TD1", "2135", "352", 6)]
    [InlineData("TD1", "D555", "515", 11)]
    [InlineData("TD1", "T222", "222", 181)]
    [InlineData("TD1", "A111", "444", 31)]
    [InlineData("TD1", "S111", "123", 2)]
    [InlineData("TD1", "S111", "111", 0)]
    [InlineData("TD1", "B666", "566", 2)]
    [InlineData("TD1", "O111", "124", 2)]
    [InlineData("TD1", "E666", "124", 0)]
    [InlineData("TD1", "M115", "511", 13)]
    [InlineData("TD1", "M146", "551", 7)]
    // Matka: the akda, and each kind of panna.
    [InlineData("M", "3100", "128", 9.5)]
    [InlineData("M", "3100", "127", 0)]
    [InlineData("M", "2127", "721", 150)]
    [InlineData("M", "1112", "121", 300)]
    [InlineData("M", "0777", "777", 900)]
    // The race: in order, any order, pairs, places.
    [InlineData("DB1", "0293", "293", 650)]
    [InlineData("DB1", "1392", "293", 110)]
    [InlineData("DB1", "2295", "293", 80)]
    [InlineData("DB1", "3593", "293", 80)]
    [InlineData("DB1", "4253", "293", 80)]
    [InlineData("DB1", "5253", "293", 9)]
    [InlineData("DB1", "6593", "293", 9)]
    [InlineData("DB1", "6533", "293", 0)]
    // Baccarat: player 7 beats banker 6; a banker win on 6; a tie; pairs.
    [InlineData("BT1", "000 ", "H5 C9 D2 S3 - C4", 2)]
    [InlineData("BT1", "052 ", "H5 C9 D2 S3 - C4", 0)]
    [InlineData("BT1", "052 ", "H1 C3 D2 S3", 1.5)]
    [InlineData("BT1", "052 ", "H1 C8 D1 S1", 2)]
    [InlineData("BT1", "000 ", "H5 C5 D2 S2", 1)]
    [InlineData("BT1", "104 ", "H5 C5 D2 S2", 9)]
    [InlineData("BT1", "156 ", "H5 C9 D5 S3", 12)]
    [InlineData("BT1", "264 ", "H5 C9 D5 S3", 26)]
    [InlineData("BT1", "265 ", "H5 C9 D5 S3", 0)]
    [InlineData("BT1", "324 ", "H1 CK D2 SK", 26)]
    // Andar Bahar: the side on its first card and later, the house card's rank, suit, colour and range.
    [InlineData("AB1", "000 ", "H7 C2 D7", 1.5)]
    [InlineData("AB1", "052 ", "H7 C2 D7", 0)]
    [InlineData("AB1", "052 ", "H7 C2 D3 S7", 1.9)]
    [InlineData("AB1", "110 ", "H7 C2 D7", 12)]
    [InlineData("AB1", "158 ", "H7 C2 D7", 3.75)]
    [InlineData("AB1", "208 ", "H7 C2 D7", 1.9)]
    [InlineData("AB1", "260 ", "H7 C2 D7", 0)]
    [InlineData("AB1", "261 ", "SK C2 DK", 2)]
    public void A_bet_returns_its_factor_against_a_result(string code, string bet, string result, double factor) =>
        Assert.Equal(factor, Factor(code, bet, result), 10);

    /// <summary>
    /// Roulette returns 36 divided by the count of numbers covered, from 36 for one down to 2 for
    /// eighteen, and 0 on a miss. The five numbers on RA1 break that rule with 7, and there 37
    /// stands for 00. Keno goes by hits: of three picks, two return 1 and three return 40. The bet
    /// text is just the count; the numbers travel in their own list.
    /// </summary>
    [Theory]
    [InlineData("RT1", new[] { 17 }, "17", 36)]
    [InlineData("RT1", new[] { 17, 20 }, "20", 18)]
    [InlineData("RT1", new[] { 1, 2, 3 }, "3", 12)]
    [InlineData("RT1", new[] { 1, 2, 4, 5 }, "4", 9)]
    [InlineData("RT1", new[] { 1, 2, 3, 4, 5, 6 }, "6", 6)]
    [InlineData("RT1", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, "12", 3)]
    [InlineData("RT1", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18 }, "0", 0)]
    [InlineData("RA1", new[] { 0, 1, 2, 3, 37 }, "00", 7)]
    [InlineData("K1", new[] { 1, 2, 3 }, "1 2 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22", 1)]
    [InlineData("K1", new[] { 1, 2, 3 }, "1 2 3 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22", 40)]
    [InlineData("K1", new[] { 70 }, "1 2 3 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22", 0)]
    public void A_numbers_bet_returns_its_factor_against_a_result(string code, int[] numbers, string result, double factor) =>
        Assert.Equal(factor, Factor(code, $"{numbers.Length}   ", result, numbers), 10);

    /// <summary>
    /// The rows fail for different reasons: no number at all, 37 on a wheel without it, three keno
    /// numbers where twenty are drawn, a digit too many, too few cards, a rank outside J, Q and K,
    /// and a racer placed twice.
    /// </summary>
    [Theory]
    [InlineData("RT1", "not a number")]
    [InlineData("RT1", "37")]
    [InlineData("K1", "1 2 3")]
    [InlineData("TT1", "1234")]
    [InlineData("ST1", "5x2")] // no jackpot on this wheel
    [InlineData("BT1", "H5 C9 D2")]
    [InlineData("AB1", "H7 C2 D3")] // ends before a card of the house's rank
    [InlineData("JQKA", "AS")]
    [InlineData("DB1", "2234")]
    public void A_written_result_the_game_cannot_have_is_refused(string code, string result)
    {
        GameDefinition game = Catalogue.Find(code)!;
        Assert.Throws<ArgumentException>(() => GameRules.For(game.Type).Parse(result, game));
    }

    [Fact]
    public void Drawn_deals_follow_the_drawing_rules()
    {
        GameDefinition baccarat = Catalogue.Find("BT1")!, ab = Catalogue.Find("AB1")!, keno = Catalogue.Find("K1")!, matka = Catalogue.Find("M")!;
        // The seeds are fixed, so a failing deal comes up again on the next run.
        for (int seed = 0; seed < 300; seed++)
        {
            // Cards 0 and 2 are the player's, 1 and 3 the banker's; 4 and 5 are their third cards,
            // null when not drawn.
            var deal = (BaccaratRules.Deal)GameRules.For('T').Draw(new Random(seed), baccarat).Value;
            // Only the last digit of the sum counts: 7 and 8 make 15, which is 5.
            int p2 = (deal.Cards[0]!.Value.Points + deal.Cards[2]!.Value.Points) % 10;
            int b2 = (deal.Cards[1]!.Value.Points + deal.Cards[3]!.Value.Points) % 10;
            // 8 or 9 on two cards ends the deal at once, so neither side may draw.
            bool natural = p2 >= 8 || b2 >= 8;
            // The player draws on 0 to 5 and stands on 6 and 7.
            Assert.Equal(!natural && p2 <= 5, deal.Cards[4] is not null);
            // With no third card for the player, the banker stands on 6 and 7; after a natural it
            // has none either.
            if (natural || (deal.Cards[4] is null && b2 >= 6))
                Assert.Null(deal.Cards[5]);
            // On 0 to 2 the banker draws whatever the player did.
            if (b2 <= 2 && !natural)
                Assert.NotNull(deal.Cards[5]);

            var cards = ((AndarBaharRules.Deal)GameRules.For('N').Draw(new Random(seed), ab).Value).Cards;
            // The first card is the house's, and the deal stops at the first later card of its
            // rank. So the last card matches it and no card in between may.
            Assert.Equal(cards[0].Rank, cards[^1].Rank);
            Assert.DoesNotContain(cards.Skip(1).SkipLast(1), c => c.Rank == cards[0].Rank);

            GameOutcome k = GameRules.For('K').Draw(new Random(seed), keno);
            // Twenty distinct values also rule out a number drawn twice.
            Assert.Equal(20, k.Details.Select(d => d.Slno).Distinct().Count());

            string panna = (string)GameRules.For('M').Draw(new Random(seed), matka).Value;
            // A panna is written in rising order with 0 counted as 10, so a zero goes last: 1, 2,
            // 0 and not 0, 1, 2.
            Assert.Equal(panna, string.Concat(panna.OrderBy(c => c == '0' ? 10 : c - '0')));
        }
    }
}
