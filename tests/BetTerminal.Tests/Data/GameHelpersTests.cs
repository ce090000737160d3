/*
 * Checks the static helpers of Globals that the games share, from number families, lucky picks and
 * chip choice to picture tokens, bet texts, the undo stack and the blinking highlight. The
 * constructor passes a random source with a fixed seed to SessionTest, so picks drawn without
 * reseeding repeat from run to run. Most tests call one helper and compare what it returns; the
 * chip, undo, debug-text and blinking tests go through static fields of Globals instead. Blinking
 * runs as a routine, so its tests load a scene, start the routine on a component and step the
 * host.
 */
using BetTerminal.Games.NumberTable.UpDown;
using BetTerminal.Games.NumberTable;
using Engine;

namespace BetTerminal.Tests.Data;

public class GameHelpersTests : SessionTest
{
    public GameHelpersTests() : base(new SystemRandomSource(1234)) { }

    /// <summary>
    /// A family swaps the two digits and shifts either one by five, modulo ten. For 12 the digits
    /// give 1 or 6 and 2 or 7, in both orders, hence eight numbers. When the digits are equal or
    /// five apart, as in 33 or 16, combinations coincide and four remain. Single-digit input counts
    /// as having a leading zero, so 5 is read as 05. The order of the array is part of the check.
    /// </summary>
    [Theory]
    [InlineData(16, new[] { 11, 66, 16, 61 })]
    [InlineData(33, new[] { 33, 88, 38, 83 })]
    [InlineData(12, new[] { 12, 21, 67, 76, 17, 71, 62, 26 })]
    [InlineData(5, new[] { 0, 55, 5, 50 })]
    [InlineData(50, new[] { 55, 0, 50, 5 })]
    [InlineData(0, new[] { 0, 55, 5, 50 })]
    [InlineData(99, new[] { 99, 44, 94, 49 })]
    [InlineData(70, new[] { 70, 7, 25, 52, 75, 57, 20, 2 })]
    public void Families_of_two_digit_numbers(int number, int[] family) =>
        Assert.Equal(family, Globals.Family1(number));

    [Fact]
    public void The_fixed_family()
    {
        // Twenty is ten doubles (00, 11 and so on to 99) plus ten numbers whose digits differ by
        // five, such as 05, 50, 16 and 61. 10 and 95 fall out because their digits differ by one
        // and four.
        var f = Globals.Family2();
        Assert.Equal(20, f.Count);
        Assert.DoesNotContain(10, f);
        Assert.DoesNotContain(95, f);
        Assert.All(f, n => Assert.True(n / 10 == n % 10 || Math.Abs(n / 10 - n % 10) == 5));
        // Emptying the returned list must not affect the next call, so the helper may not hand out
        // one shared list.
        f.Clear();
        Assert.Equal(20, Globals.Family2().Count);
    }

    [Fact]
    public void A_family_outside_the_table_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Globals.Family1(100));

    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(100)]
    public void Lucky_picks_are_distinct_and_span_0_to_99(int count)
    {
        var picks = Globals.LuckyPick(count, 5);
        Assert.Equal(count, picks.Count);
        Assert.Equal(count, picks.Distinct().Count());
        Assert.All(picks, n => Assert.InRange(n, 0, 99));
        // With 100 picks from 100 numbers, each number must appear exactly once, so the sorted
        // picks equal the whole range.
        if (count == 100) Assert.Equal(Enumerable.Range(0, 100), picks.Order());
    }

    [Fact]
    public void Lucky_picks_repeat_under_the_same_seed_and_keep_drawing_order()
    {
        // Seeding twice with 42 lets the loop below replay the draws the helper made. It draws
        // from 0 to 99, drops a repeated number and draws again. The lists match only if the
        // helper uses one draw per attempt and keeps the order of drawing, so sorting the picks or
        // shuffling a full range instead would fail here.
        Host.World.Random.InitState(42);
        var first = Globals.LuckyPick(6, 1);
        Host.World.Random.InitState(42);
        var random = Host.World.Random;
        var expected = new List<int>();
        while (expected.Count < 6)
        {
            int n = random.Range(0, 100);
            if (!expected.Contains(n)) expected.Add(n);
        }
        Assert.Equal(expected, first);
        Assert.Contains("6", Globals.str.ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_lucky_pick_for_no_count(int count) => Assert.Empty(Globals.LuckyPick(count, 1));

    [Fact]
    public void The_debug_text_keeps_only_its_newest_part()
    {
        // Enough entries to push the text past its limit; trimming has to take from the front,
        // since the last entry must remain whole together with its separator.
        for (int i = 0; i < 20_000; i++) Globals.MOBILE_DEBUG("pick " + i);
        Assert.True(Globals.str.Length <= Globals.DebugTextLimit);
        Assert.EndsWith("pick 19999   ----  ", Globals.str.ToString());
    }

    /// <summary>
    /// Only 100 distinct numbers exist, so a request for 150 must stop at 100; waiting for 150
    /// distinct draws would never end.
    /// </summary>
    [Fact]
    public void A_lucky_pick_larger_than_the_range_ends_with_every_number() =>
        Assert.Equal(100, Globals.LuckyPick(150, 1).Count);

    /// <summary>
    /// K counts thousands and L, from 100000 up, counts hundred thousands. Whole multiples show no
    /// decimals; others show two, cut off and not rounded: 1999 is 1.999 thousand and reads 1.99K,
    /// and 1005 reads 1.00K. Cutting also keeps 99999 from turning into 100.00K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(2000, "2K")]
    [InlineData(1500, "1.50K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1005, "1.00K")]
    [InlineData(1010, "1.01K")]
    [InlineData(1999, "1.99K")]
    [InlineData(99999, "99.99K")]
    [InlineData(100000, "1L")]
    [InlineData(200000, "2L")]
    [InlineData(150000, "1.50L")]
    [InlineData(105000, "1.05L")]
    [InlineData(100500, "1.00L")]
    public void Chip_labels(int bet, string label) => Assert.Equal(label, Globals.GetCoinAmount(bet));

    /// <summary>
    /// The helper picks the first chip whose value is at least the minimum. With chips 1, 10, 50,
    /// 100, a minimum of 50 gives index 2, while 60 gives index 3. Letter M writes its index to a
    /// separate field, which is why each row names both and expects -1 in the one left alone. A
    /// text that is no number selects nothing.
    /// </summary>
    [Theory]
    [InlineData('R', "50", 2, -1)]
    [InlineData('R', "60", 3, -1)]
    [InlineData('M', "20", -1, 4)]
    [InlineData('R', "200000", -1, -1)] // no chip reaches it: unchanged
    [InlineData('R', "x", -1, -1)]
    public void The_minimum_chip_of_the_level(char letter, string minimum, int chip, int matkaChip)
    {
        OpenGame(letter);
        Globals.limit = new[] { new Globals.olet_lmt(), new Globals.olet_lmt() };
        // The level counts from one, so level 2 reads record 1. The zero padding imitates a fixed
        // field of seven characters, which the helper has to strip before parsing.
        Globals.limit[1].ld0[0] = minimum.PadRight(7, '\0');
        Globals.currentGameLevel = 2;

        Globals.selectMinimumCoin();

        Assert.Equal(chip, Globals.m_selectedChipIndex);
        Assert.Equal(matkaChip, Globals.matka_selectedChipIndex);
    }

    [Fact]
    public void No_minimum_chip_without_a_level_record()
    {
        // The first call runs without the test having assigned any records, the second with an
        // empty array; level 1 would need record 0, so both must return without choosing a chip.
        OpenGame('R');
        Globals.currentGameLevel = 1;
        Globals.selectMinimumCoin();
        Globals.limit = Array.Empty<Globals.olet_lmt>();
        Globals.selectMinimumCoin();
        Assert.Equal(-1, Globals.m_selectedChipIndex);
    }

    /// <summary>
    /// An unknown digit still yields the size suffix, but without the opening bracket and picture
    /// name.
    /// </summary>
    [Theory]
    [InlineData("0", "<rabbit.png-23-23")]
    [InlineData("9", "<kabutar.png-23-23")]
    [InlineData("12", ".png-23-23")]
    public void Picture_tokens_of_digits(string digit, string token) => Assert.Equal(token, Globals.GetImageName(digit));

    /// <summary>
    /// The card code is matched with its case, so jh finds no picture. The code is also written to
    /// the debug text, found or not.
    /// </summary>
    [Theory]
    [InlineData("JH", "<horse.png-23-23")]
    [InlineData("QD", "<umbrella.png-23-23")]
    [InlineData("KC", "<rose.png-23-23")]
    [InlineData("jh", ".png-23-23")]
    public void Picture_tokens_of_cards(string card, string token)
    {
        Assert.Equal(token, Globals.ImageName(card));
        Assert.Contains(card, Globals.str.ToString());
    }

    /// <summary>
    /// An unknown suit gets index 0, the same as C, so the result alone can't tell the two apart.
    /// </summary>
    [Theory]
    [InlineData('D', 1)]
    [InlineData('H', 2)]
    [InlineData('S', 3)]
    [InlineData('C', 0)]
    [InlineData('x', 0)]
    public void Suit_pictures(char suit, int index) => Assert.Equal(index, Globals.GetCardImage(suit));

    /// <summary>
    /// The first character selects the kind of bet and the rest supplies the number. For m34 the
    /// digits are added, 3 + 4 = 7; 1x56 drops two characters and keeps 56; 25 and d3 drop one. A
    /// lone 2 is accepted with nothing after DICE, while 1 and 12 are too short and give Invalid.
    /// Case matters: b and d3 are known, D and M3 are not.
    /// </summary>
    [Theory]
    [InlineData("m34", "SUM 7")]
    [InlineData("1x56", "DICE 56")]
    [InlineData("25", "DICE 5")]
    [InlineData("2", "DICE ")]
    [InlineData("d3", "DICE 3")]
    [InlineData("A", "ALL DICE")]
    [InlineData("b", "UP (8-12)")]
    [InlineData("S", "DOWN (2-6)")]
    [InlineData("E", "EVEN")]
    [InlineData("O", "ODD")]
    [InlineData("1", "Invalid")]
    [InlineData("12", "Invalid")]
    [InlineData("D", "Invalid")]
    [InlineData("M3", "Invalid")]
    [InlineData("Z", "Invalid")]
    [InlineData("", "Invalid")]
    [InlineData(null, "Invalid")]
    public void Up_down_bet_texts(string? code, string text) => Assert.Equal(text, Globals.ResultModification(code));

    [Fact]
    public void Horse_numbers()
    {
        // Horses are numbered 1 to 10, with Z written for the tenth. DerbyZCheck turns 0 into 10,
        // DerbyZCConvert turns a horse character into an index from zero (1 to 0, Z to 9), and
        // DerbyConvertToZ goes back from an index digit to the horse character (8 to 9, 9 to Z).
        Assert.Equal(10, Globals.DerbyZCheck(0));
        Assert.Equal(7, Globals.DerbyZCheck(7));
        Assert.Equal(9, Globals.DerbyZCConvert('Z'));
        Assert.Equal(0, Globals.DerbyZCConvert('1'));
        Assert.Equal(8, Globals.DerbyZCConvert('9'));
        Assert.Equal("Z", Globals.DerbyConvertToZ('9'));
        Assert.Equal("1", Globals.DerbyConvertToZ('0'));
        Assert.Equal("9", Globals.DerbyConvertToZ('8'));
        Assert.Throws<ArgumentOutOfRangeException>(() => Globals.DerbyZCConvert('q'));
    }

    [Fact]
    public void Undo_push_of_the_up_down_buttons()
    {
        var buttons = new IButtonData[] { new Button(), new Button() };
        // The stack entry holds the very array passed in, and position i of the amounts belongs to
        // button i.
        Globals.ButtonDataPush(buttons, new[] { 5, 10 });
        var top = Globals.ButtonStack.Peek();
        Assert.Same(buttons, top.ButtonCommands);
        Assert.Equal(new[] { 5, 10 }, top.BetAmount);
        Assert.Equal(0, ((Button)buttons[0]).Clicks); // nothing is called on them
    }

    /// <summary>
    /// Counts its clicks so that the test can show that pushing an undo entry does not run the
    /// buttons.
    /// </summary>
    private sealed class Button : IButtonData
    {
        public int Clicks;
        public void ButtonClickedActions(int bet) => Clicks++;
    }

    [Fact]
    public void Blinking_shows_and_hides_the_winning_highlights_in_turn()
    {
        Host.World.Scenes.Register("Table", _ => { });
        Host.LoadScene("Table");
        var host = new SceneObject("Screen").AddComponent<Blinker>();
        var spot = new SceneObject("Spot");
        // The list holds the parent, yet it is this child that the routine switches on and off.
        var highlight = new SceneObject("Highlight", spot);
        Globals.m_winObj.Add(new Globals.WinObjs { WinObj = spot });
        Globals.m_blinkOn = false;
        Globals.m_blinkOff = true;
        Globals.m_blnk = true;

        var seen = new List<bool>();
        for (int frame = 0; frame < 60; frame++) // two seconds at 30 frames a second
        {
            // A new routine starts in each frame, so the phase can't live inside a single run; the
            // static flags set above carry it from one run to the next.
            host.StartRoutine(Globals.ColorCount(true));
            Host.Step();
            seen.Add(highlight.ActiveSelf);
        }

        // Phases of 0.3 s (9 frames) alternate: the highlight is neither always on nor always off.
        Assert.Contains(true, seen);
        Assert.Contains(false, seen);
        // Counts the frames where the state differs from the one before. Sixty frames in phases of
        // nine give about six changes; the range leaves room for a shifted start, but rejects a
        // highlight that flips in each frame.
        int changes = seen.Zip(seen.Skip(1)).Count(p => p.First != p.Second);
        Assert.InRange(changes, 4, 8);
    }

    [Fact]
    public void No_blinking_when_switched_off()
    {
        Host.World.Scenes.Register("Table", _ => { });
        Host.LoadScene("Table");
        var host = new SceneObject("Screen").AddComponent<Blinker>();
        Globals.m_blinkOn = true;
        // Called with false, the routine must be over after one step and leave the blink flag as
        // it was.
        var routine = host.StartRoutine(Globals.ColorCount(false));
        Host.Step();
        Assert.True(routine.IsFinished);
        Assert.True(Globals.m_blinkOn);
    }

    /// <summary>
    /// Exists only because routines are started on a component.
    /// </summary>
    private sealed class Blinker : Component { }
}
