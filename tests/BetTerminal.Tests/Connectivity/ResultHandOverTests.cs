/*
 * Runs one forced draw per game code through a test bed and compares, as text, what the open
 * screen holds afterwards with what is expected. The theory opens the game, asks ScreensOf for a
 * reader, lets the bed draw and poll, steps the host's time and only then calls the reader.
 * ScreensOf must run after Open, because it looks up screen objects, and before the draw, because
 * some cases set static state the draw has to find. Several readers take their values from the
 * static Globals rather than from the screen.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Forced results of every game, drawn by the operator server, arriving at the open screen.</summary>
public class ResultHandOverTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so a row gets its own bed and
    /// Dispose ends it before the next row.
    /// </summary>
    private readonly BroadcastBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private static string Ints(IEnumerable<int> values) => string.Join(",", values);

    /// <summary>
    /// Per game: its code, the forced result, the screens that take it (built before the draw) and what
    /// they show afterwards, as text.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "TT1", "123", "wheels 123" },
        { "TS1", "456", "wheels 456" },
        { "TJ1", "907x4", "wheels 907 jackpot 3" },
        { "DJ1", "07x2", "wheels 0 7 jackpot 1" },
        { "SJ1", "5x3", "wheel 5 jackpot 2" },
        { "ST1", "7", "wheel 7" },
        { "M", "127", "reels 127" },
        { "K1", "4 8 12 16 20 24 28 32 36 40 44 48 52 56 60 64 68 72 76 80", "balls 4,8,12,16,20,24,28,32,36,40,44,48,52,56,60,64,68,72,76,80" },
        { "KS1", "1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20", "balls 1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20" },
        { "BT1", "H5 C9 D2 S3 - C4", "cards 30,8,14,41,-1,3 winner P" },
        { "AB1", "H7 C2 D7", "cards 32,1,19 winner A" },
        { "TD1", "356", "dice 3,5,6" },
        { "DB1", "2930145678", "race 293" },
        { "P3", "123", "strip 0123" },
        { "D1", "07", "strip 07  " },
        { "JQKA", "KH", "strip KH  " },
        { "0009", "012", "series 0012" },
        { "2D1", "35", "dice 35" },
    };

    /// <summary>
    /// The rows also pin how values are converted. A jackpot factor arrives as one less, so "907x4"
    /// gives 3. Cards become rank minus one plus 0, 13, 26 or 39 for C, D, H and S: H5 is 26 + 4 =
    /// 30, S3 is 39 + 2 = 41, and "-" is -1. "012" is shown as "0012", while "07" keeps two
    /// trailing blanks, which belong to the expected text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_forced_result_reaches_the_open_screen_in_its_own_form(string code, string result, string shown)
    {
        _bed.Open(code);
        Func<string> screen = ScreensOf(code);

        _bed.DrawAndPoll(code, result);
        _bed.Host.StepSeconds(0.3); // the routines the link started run on

        Assert.Equal(shown, screen());
        // A right value on the screen is not enough: a message left on the link or an error logged
        // by the world also fails the row.
        Assert.Empty(_bed.Link.Messages);
        Assert.Empty(_bed.Host.World.Errors);
    }

    /// <summary>
    /// Returns a function instead of a text so that the values are read when the test calls it,
    /// after the draw. The switch sections share one scope, which is why the locals need different
    /// names.
    /// </summary>
    private Func<string> ScreensOf(string code)
    {
        switch (code)
        {
            case "TT1" or "TS1":
                var triple = _bed.Screen<WheelRotationScript>();
                return () => $"wheels {triple.SpinNumber}";
            case "TJ1":
                var jackpot3 = _bed.Screen<TrippleJPWheelRotationScript>();
                return () => $"wheels {jackpot3.SpinNumber} jackpot {jackpot3.Multiplier}";
            case "DJ1":
                var pair = _bed.Screen<DoubleJPWheelRotationScript>();
                return () => $"wheels {pair.OuterDigit} {pair.InnerDigit} jackpot {pair.Multiplier}";
            case "SJ1":
                var jackpot1 = _bed.Screen<SingleJPRotateWheelScript>();
                return () => $"wheel {jackpot1.SpinDigit} jackpot {jackpot1.Multiplier}";
            case "ST1":
                var single = _bed.Screen<STRotateWheelScript>();
                return () => $"wheel {single.SpinDigit}";
            case "M":
                var matka = _bed.Screen<MatkaMainScript>();
                return () => $"reels {matka.AnimatedResult}";
            case "K1" or "KS1":
                var keno = _bed.Screen<KenoMainScript>();
                return () => $"balls {Ints(keno.DrawnNumbers)}";
            case "BT1":
                var baccarat = _bed.Screen<BaccaratMainScript>();
                // Set here, ahead of the draw, and not inside the returned function, which runs
                // only once the draw is over.
                Globals.BaccaratStarted = true;
                return () => $"cards {Ints(baccarat.DealtCards)} winner {Globals.winnerBaccarat}";
            case "AB1":
                var andarBahar = _bed.Screen<ABMainScript>();
                return () => $"cards {Ints(andarBahar.DealtCards)} winner {Globals.winnerAndarBahar}";
            case "TD1":
                var dice = _bed.Screen<ThreeDiceMainScript>();
                return () => $"dice {Ints(dice.ThrownDice)}";
            case "DB1":
                // The derby row looks up no screen; both the flag and the value come from Globals,
                // and 293 is the first three digits of the forced result.
                return () => Globals.startDerbyAnimation ? $"race {Globals.valDerbyTimer}" : "no race";
            case "P3":
                var pick3 = _bed.Screen<FB_GameManager>();
                // The count must be exactly 1, so a result shown twice fails like one not shown.
                // Testing it first also keeps LatestResult from indexing an empty list.
                return () => pick3.ShownResults == 1 ? $"strip {LatestResult()}" : "no strip";
            case "D1":
                var doubleDigit = _bed.Screen<DDGameManager>();
                return () => doubleDigit.ShownResults == 1 ? $"strip {LatestResult()}" : "no strip";
            case "JQKA":
                var joker = _bed.Screen<JOKER>();
                return () => joker.ShownResults == 1 ? $"strip {LatestResult()}" : "no strip";
            case "0009":
                var fourDigit = _bed.Screen<GameManager4D>();
                // Selects the first series before the draw, matching slot 0 that the reader takes
                // its entry from.
                GameManager4D.ActiveGameSeriesIndx = 0;
                return () => fourDigit.ShownResults == 1
                    ? $"series {Slno(Globals.ZOLT_4Digit_GetResults[0]!.FourDigitDrawResultList[^1])}"
                    : "no series";
            case "2D1":
                var upDown = _bed.Screen<UpDownGameHolder>();
                return () => $"dice {upDown.AnimatedResult}";
        }
        // Reached by a code without a case, so a new row in Cases needs a case here too.
        throw new ArgumentException(code);
    }

    private static string LatestResult() => Slno(Globals.DrawResultList[^1]);

    private static string Slno(Globals.zolt_getResults entry) => WireText.Ascii(entry.slno);
}
