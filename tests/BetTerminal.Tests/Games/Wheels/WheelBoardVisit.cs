using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Tests.SingleDigit;
using BetTerminal.Tests.Testing;
using BetTerminal.Tests.ThreeDigit.DodezuDaviruz;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Wheels;

/// <summary>
/// One visit to a wheel game's board at its first stake level, the same operations on each of the five
/// games: one kind of stake (the three-digit boards' endings, the one-digit boards' digits, Raredu
/// Dureviz's pairs) pressed with a chip, taken off, staked by a column of ten, doubled, played again from
/// the last bet and sold, with that kind's limits and the game's price of a point.
/// </summary>
public abstract class WheelBoardVisit : WheelSceneTest<TerminalSession>
{
    /// <summary>The five games by name, as the tables of cases name them.</summary>
    public static readonly IReadOnlyList<string> Games = ["Videvu dezeru", "Dodezu Daviruz", "Dizeda Vavodi", "Didizi Vavuzov", "Raredu Dureviz"];

    public static WheelBoardVisit Open(string game)
    {
        WheelBoardVisit visit = game switch
        {
            "Videvu dezeru" => new ThreeDigitVisit(TripleSession.Game, w => new TripleSession(w, TripleSceneTest.ServerStart), "TT1", jackpot: false),
            "Dodezu Daviruz" => new ThreeDigitVisit(JackpotSession.Game, w => new JackpotSession(w, JackpotSceneTest.ServerStart), JackpotSession.Code, jackpot: true),
            "Dizeda Vavodi" => new DigitVisit(WheelGameSession.Dizeda, DizedaSceneTest.ServerStart, "ST1", jackpot: false),
            "Didizi Vavuzov" => new DigitVisit(WheelGameSession.Didizi, DidiziSceneTest.ServerStart, "SJ1", jackpot: true),
            "Raredu Dureviz" => new PairVisit(),
            _ => throw new ArgumentException(game),
        };
        visit.Enter();
        return visit;
    }

    protected WheelBoardVisit(GameUnderTest game, Func<World, TerminalSession> newSession) : base(game, newSession) { }

    protected abstract void Enter();

    /// <summary>The limits of the kind under test, as a level record would give them.</summary>
    public abstract void Limits(float min, float max);

    public abstract int Chip { set; }

    /// <summary>The game's price of a point, as its payout scheme would give it.</summary>
    public abstract float Price { set; }

    /// <summary>The stakes of the kind under test, and those the last sale took.</summary>
    public abstract int[] Stakes { get; }
    public abstract int[] LastStakes { get; }

    /// <summary>A left press with the chosen chip on a number of the kind.</summary>
    public abstract void Press(int number);

    /// <summary>One removal on a number, as the board takes stakes off (one chip, or the whole stake).</summary>
    public abstract void Remove(int number);

    /// <summary>Whether the board has column bets, and a press on the column of ten through the number <paramref name="first"/> (its first).</summary>
    public virtual bool HasLines => true;
    public abstract void Column(int first);
    public static IEnumerable<int> ColumnNumbers(int first) => Enumerable.Range(0, 10).Select(k => first + 10 * k);

    /// <summary>Whether the board takes typed amounts, and the press that opens a number's amount field.</summary>
    public virtual bool TypesAmounts => true;
    public abstract void OpenAmountField(int number);

    /// <summary>Types the digits on the on-screen number pad, which shows while an amount field has the focus, and presses its Enter.</summary>
    public void TypeOnPad(string digits)
    {
        Host.Step(2);
        var pad = VirtualKeybourdScript.virtualKeyboardscriptobj!.keyboardNumber!;
        Assert.True(pad.ActiveInHierarchy, "the number pad shows");
        foreach (char c in digits) ClickAt(pad.Find(c.ToString())!);
        ClickAt(pad.Find(VirtualKeybourdScript.EnterKey)!);
        Host.Step();
    }

    public abstract void Play();
    public abstract void DoubleUp();
    public abstract void LastBet();

    /// <summary>The last sale as a sold board leaves it: its stakes (already in <see cref="LastStakes"/>) and their total.</summary>
    public abstract void HoldLastBet(int total);

    public void TickDraws(int count) => Globals.SelectedAdvanceDraw.AddRange(Enumerable.Range(0, count).Select(i => $"1{i}:00:00 "));

    public string Shown => Message;
    public void Close() => CloseMessage();
    public void Frames(int n) => Host.Step(n);

    /// <summary>The stakes of every sale the server received, line by line.</summary>
    public IReadOnlyList<int> SoldStakes() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Common, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    private sealed class ThreeDigitVisit : WheelBoardVisit
    {
        private readonly string _code;
        private readonly bool _jackpot;

        public ThreeDigitVisit(GameUnderTest game, Func<World, TerminalSession> session, string code, bool jackpot) : base(game, session)
        {
            _code = code;
            _jackpot = jackpot;
        }

        private BetTerminal.Games.Wheels.ThreeDigitScreen Screen =>
            _jackpot ? TrippleJPMainScript.mainScript! : TripleMainScript.mainScript!;

        protected override void Enter()
        {
            EnterLevel(_code, 1);
            CloseMessage();
            Ui.Click("DoubleToggle");
            Host.StepSeconds(1);
        }

        public override void Limits(float min, float max)
        {
            Globals.m_trippleDoubleMinLimit = min;
            Globals.m_trippleDoubleMaxLimit = max;
        }

        public override int Chip
        {
            set
            {
                if (_jackpot) TrippleJPMainScript.chipSelected = value;
                else TripleMainScript.chipSelected = value;
            }
        }

        public override float Price { set => Globals.TripleMrp = value; }
        public override int[] Stakes => _jackpot ? TrippleJPMainScript.doubleBet : TripleMainScript.doubleBet;
        public override int[] LastStakes => _jackpot ? TrippleJPMainScript.ldoubleBet : TripleMainScript.ldoubleBet;

        public override void Press(int number) => ClickAt(At("DoublePanel", "Body/" + number));

        public override void Remove(int number)
        {
            Ui.Click("RemoveToggle");
            Press(number);
            if (Screen.RemoveMode) Ui.Click("RemoveToggle");
        }

        public override void Column(int first) => ClickAt(At("DoublePanel", "Body/DoubleColumns/Button" + first));
        public override void OpenAmountField(int number) => ClickAt(At("DoublePanel", "Body/" + number), PointerButton.Right);
        public override void Play() => Screen.Play();
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total)
        {
            if (_jackpot) (TrippleJPMainScript.totalLastBet, TrippleJPMainScript.isLastBetPresent) = (total, true);
            else (TripleMainScript.totalLastBet, TripleMainScript.isLastBetPresent) = (total, true);
        }
    }

    private sealed class DigitVisit : WheelBoardVisit
    {
        private readonly string _code;
        private readonly bool _jackpot;

        public DigitVisit(GameUnderTest game, DateTime start, string code, bool jackpot) : base(game, w => new WheelGameSession(w, start))
        {
            _code = code;
            _jackpot = jackpot;
        }

        private DigitScreen Screen => _jackpot ? SingleJPMainScript.mainScript! : STMainScript.mainScript!;

        protected override void Enter() => EnterLevel(_code, 1);

        public override void Limits(float min, float max)
        {
            Globals.SingleLowerLimitValue = min;
            Globals.SingleUpperLimitValue = max;
        }

        public override int Chip
        {
            set
            {
                if (_jackpot) SingleJPMainScript.chipSelected = value;
                else STMainScript.chipSelected = value;
            }
        }

        public override float Price { set => Globals.SingleMrp = value; }
        public override int[] Stakes => Screen.Stakes;
        public override int[] LastStakes => Screen.LastStakes;
        public override void Press(int number) => Press("DigitBoard", number);
        public override void Remove(int number) => Press("DigitBoard", number, button: PointerButton.Right);
        public override bool HasLines => false;
        public override void Column(int first) => throw new NotSupportedException("a one-digit board has no lines");
        public override void OpenAmountField(int number) => Press("DigitBoard", number, button: PointerButton.Middle);
        public override void Play() => Screen.Play();
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total) => (Screen.TotalLastBet, Screen.LastBetPresent) = (total, true);
    }

    private sealed class PairVisit : WheelBoardVisit
    {
        public PairVisit() : base(WheelGameSession.Raredu, w => new WheelGameSession(w, RareduSceneTest.ServerStart)) { }

        private static DoubleMainSCript Screen => DoubleMainSCript.objDoubleMainSCript!;

        protected override void Enter() => EnterLevel("DJ1", 1);

        public override void Limits(float min, float max)
        {
            Globals.m_doubleDoubleMinLimit = min;
            Globals.m_doubleDoubleMaxLimit = max;
        }

        public override int Chip { set => DoubleMainSCript.chipSelected = value; }
        public override float Price { set => Globals.DoubleMrp = value; }
        public override int[] Stakes => DoubleMainSCript.DoubleNumber;
        public override int[] LastStakes => DoubleMainSCript.lDoubleNumber;
        public override void Press(int number) => Press("Pairs", number, "00");

        public override void Remove(int number)
        {
            Ui.Click("-");
            Press(number);
            Ui.Click("+");
        }

        public override void Column(int first) => Press("Columns", first);
        public override bool TypesAmounts => false;
        public override void OpenAmountField(int number) => throw new NotSupportedException("the pair board takes no typed amounts");
        public override void Play() => Screen.Play();
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total) => (DoubleMainSCript.totallastbet, DoubleMainSCript.isLastBetPresent) = (total, true);
    }
}
