using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.Board;

/// <summary>
/// A wheel game's board as the board tests drive it, the same operations on each of the five games: a
/// sale asked and its reply watched, and one kind of stake (the three-digit boards' endings, the
/// one-digit boards' digits, Raredu Dureviz's pairs) pressed with a chip, taken off, staked by a column
/// of ten, doubled, played again from the last bet and sold, with that kind's limits, its bet count and
/// the game's price of a point. Built inside the test that runs the case.
/// </summary>
public sealed class WheelBoardRig : WheelSceneTest<TerminalSession>, IStakeSpots
{
    public WheelBoardRig(WheelGameCase c) : base(c.Game, w => c.NewSession(w, c.Start))
    {
        Case = c;
        Kind = c.Kind();
    }

    /// <summary>The game's board entered at its first stake level, ready for the kind under test.</summary>
    public static WheelBoardRig Open(string game)
    {
        var rig = new WheelBoardRig(WheelGameCase.Named(game));
        rig.Kind.Enter(rig);
        return rig;
    }

    public WheelGameCase Case { get; }
    public BoardKind Kind { get; }
    public HeadlessHost World => Host;
    public UiTestDriver Driver => Ui;
    public TerminalSession Terminal => Session;
    public BoardRound Screen => Case.Screen() ?? throw new InvalidOperationException("the game is not open");

    public BoardRound Enter(string? code = null)
    {
        EnterLevel(code ?? Case.Code, 1);
        CloseMessage();
        return Screen;
    }

    // ------------------------------------------------------------ the sale

    public void StakeOnPanel()
    {
        OpenPanel("SingleToggle");
        ClickAt(At("SinglePanel", "Body/3"));
    }

    private void OpenPanel(string tab)
    {
        Ui.Click(tab);
        Host.StepSeconds(1);
    }

    public void PressOn(string board, int number, string format = "0") => Press(board, number, format);

    /// <summary>Ticks only the second draw that the advance-draw panel lists; its time as the panel keeps it.</summary>
    public string TickOnlyTheNextDraw(string button)
    {
        var toggles = OpenAdvanceDraws(button).ListedToggles();
        ClickAt(toggles[1].SceneObject);
        Host.Step();
        string ticked = Assert.Single(Globals.SelectedAdvanceDraw);
        Ui.Click("CloseDraws");
        Host.Step();
        return ticked;
    }

    public bool Poll(Func<bool> condition, double seconds = 10) => PollUntil(condition, seconds);

    public static string ShownMessage => Message;

    public static void Close() => CloseMessage();

    /// <summary>The sales the server has received so far.</summary>
    public int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    public double ServerBalance => Session.Server.Control.Account(TerminalSession.User).Balance;

    public Button? PlayButton => SceneObject.Exists(Screen.objPlay) ? Screen.objPlay.GetComponent<Button>() : null;

    /// <summary>
    /// The win marker of a digit on the one-digit boards; none on the three-digit boards, whose marker
    /// also highlights the drawn number whatever it holds (there only the flight is a win).
    /// </summary>
    public SceneObject? Marker(int n) => Screen is DigitScreen d ? d.ButtonOf(n)?.m_win : null;

    public string PlayCaption => Screen.objPlay?.Find("Text")?.GetComponent<Text>()?.Content ?? "";

    /// <summary>The board's line of what was sold; empty while it is not shown.</summary>
    public string SoldNote
    {
        get
        {
            var note = Screen.objPlay?.Parent?.Find(BoardRound.SoldNoteName);
            return note != null && note.ActiveInHierarchy ? note.GetComponent<Text>()?.Content ?? "" : "";
        }
    }

    /// <summary>The stakes of every sale the server received, line by line.</summary>
    public IReadOnlyList<int> SoldStakes() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Common, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    // ------------------------------------------------------------ the kind of stake under test

    /// <summary>The limits of the kind under test, as a level record would give them.</summary>
    public void Limits(float min, float max) => Kind.Limits(min, max);

    public int Chip { set => Kind.Chip = value; }

    /// <summary>The game's price of a point, as its payout scheme would give it.</summary>
    public float Price { set => Kind.Price = value; }

    /// <summary>The stakes of the kind under test, and those the last sale took.</summary>
    public int[] Stakes => Kind.Stakes;
    public int[] LastStakes => Kind.LastStakes;

    /// <summary>The stake button of a number of the kind, through the base every board's buttons share.</summary>
    public StakeButton ButtonOf(int number) => Kind.ButtonOf(number) ?? throw new InvalidOperationException($"no button for {number}");

    /// <summary>A left press with the chosen chip on a number of the kind.</summary>
    public void Press(int number) => Kind.Press(this, number);

    /// <summary>One removal on a number, as the board takes stakes off (one chip, or the whole stake).</summary>
    public void Remove(int number) => Kind.Remove(this, number);

    /// <summary>Whether the board has column bets, and a press on the column of ten through the number <paramref name="first"/> (its first).</summary>
    public bool HasLines => Kind.HasLines;
    public void Column(int first) => Kind.Column(this, first);
    public static IEnumerable<int> ColumnNumbers(int first) => Enumerable.Range(0, 10).Select(k => first + 10 * k);
    public IEnumerable<int> ColumnSpots(int first) => ColumnNumbers(first);

    void IStakeSpots.CloseMessage() => CloseMessage();

    public int ShownStake(int spot) => ButtonOf(spot).Stake;

    /// <summary>The bet count's limit brought down to the numbers staked now: no further number may take a stake.</summary>
    public void CapBetCount() => Kind.CapBetCount();

    /// <summary>Whether the board takes typed amounts, and the press that opens a number's amount field.</summary>
    public bool TypesAmounts => Kind.TypesAmounts;
    public void OpenAmountField(int number) => Kind.OpenAmountField(this, number);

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

    public void Play() => Screen.Play();
    public void DoubleUp() => Kind.DoubleUp();
    public void LastBet() => Kind.LastBet();

    /// <summary>The last sale as a sold board leaves it: its stakes (already in <see cref="LastStakes"/>) and their total.</summary>
    public void HoldLastBet(int total) => Kind.HoldLastBet(total);

    public void TickDraws(int count) => Globals.SelectedAdvanceDraw.AddRange(Enumerable.Range(0, count).Select(i => $"1{i}:00:00 "));

    public string Shown => Message;
    public void Frames(int n) => Host.Step(n);

    /// <summary>What differs between the boards for the kind of stake under test: where its table, limits and buttons are, and how it is pressed.</summary>
    public abstract class BoardKind
    {
        public abstract void Enter(WheelBoardRig rig);
        public abstract void Limits(float min, float max);
        public abstract int Chip { set; }
        public abstract float Price { set; }
        public abstract int[] Stakes { get; }
        public abstract int[] LastStakes { get; }
        public abstract StakeButton? ButtonOf(int number);
        public abstract void Press(WheelBoardRig rig, int number);
        public abstract void Remove(WheelBoardRig rig, int number);
        public virtual bool HasLines => true;
        public abstract void Column(WheelBoardRig rig, int first);
        public virtual bool TypesAmounts => true;
        public abstract void OpenAmountField(WheelBoardRig rig, int number);
        public abstract void CapBetCount();
        public abstract void DoubleUp();
        public abstract void LastBet();
        public abstract void HoldLastBet(int total);
    }

    /// <summary>The three-digit boards' two-digit endings.</summary>
    public sealed class ThreeDigitKind(bool jackpot) : BoardKind
    {
        private BetTerminal.Games.Wheels.ThreeDigitScreen Screen =>
            jackpot ? TrippleJPMainScript.mainScript! : TripleMainScript.mainScript!;

        public override void Enter(WheelBoardRig rig)
        {
            rig.EnterLevel(rig.Case.Code, 1);
            CloseMessage();
            rig.Ui.Click("DoubleToggle");
            rig.Host.StepSeconds(1);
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
                if (jackpot) TrippleJPMainScript.chipSelected = value;
                else TripleMainScript.chipSelected = value;
            }
        }

        public override float Price { set => Globals.TripleMrp = value; }
        public override int[] Stakes => jackpot ? TrippleJPMainScript.doubleBet : TripleMainScript.doubleBet;
        public override int[] LastStakes => jackpot ? TrippleJPMainScript.ldoubleBet : TripleMainScript.ldoubleBet;

        public override StakeButton? ButtonOf(int number) =>
            jackpot ? TrippleJPDoubleBetButtonsScript.m_doubleButtonScript[number] : DoubleBetButtonsScript.m_doubleButtonScript[number];

        public override void Press(WheelBoardRig rig, int number) => rig.ClickAt(rig.At("DoublePanel", "Body/" + number));

        public override void Remove(WheelBoardRig rig, int number)
        {
            rig.Ui.Click("RemoveToggle");
            Press(rig, number);
            if (Screen.RemoveMode) rig.Ui.Click("RemoveToggle");
        }

        public override void Column(WheelBoardRig rig, int first) => rig.ClickAt(rig.At("DoublePanel", "Body/DoubleColumns/Button" + first));
        public override void OpenAmountField(WheelBoardRig rig, int number) => rig.ClickAt(rig.At("DoublePanel", "Body/" + number), PointerButton.Right);
        public override void CapBetCount() => Globals.betCountLimit = Globals.betCount;
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total)
        {
            if (jackpot) (TrippleJPMainScript.totalLastBet, TrippleJPMainScript.isLastBetPresent) = (total, true);
            else (TripleMainScript.totalLastBet, TripleMainScript.isLastBetPresent) = (total, true);
        }
    }

    /// <summary>The one-digit boards' digits.</summary>
    public sealed class DigitKind(bool jackpot) : BoardKind
    {
        private DigitScreen Screen => jackpot ? SingleJPMainScript.mainScript! : STMainScript.mainScript!;

        public override void Enter(WheelBoardRig rig) => rig.EnterLevel(rig.Case.Code, 1);

        public override void Limits(float min, float max)
        {
            Globals.SingleLowerLimitValue = min;
            Globals.SingleUpperLimitValue = max;
        }

        public override int Chip
        {
            set
            {
                if (jackpot) SingleJPMainScript.chipSelected = value;
                else STMainScript.chipSelected = value;
            }
        }

        public override float Price { set => Globals.SingleMrp = value; }
        public override int[] Stakes => Screen.Stakes;
        public override int[] LastStakes => Screen.LastStakes;
        public override StakeButton? ButtonOf(int number) => Screen.ButtonOf(number);
        public override void Press(WheelBoardRig rig, int number) => rig.Press("DigitBoard", number);
        public override void Remove(WheelBoardRig rig, int number) => rig.Press("DigitBoard", number, button: PointerButton.Right);
        public override bool HasLines => false;
        public override void Column(WheelBoardRig rig, int first) => throw new NotSupportedException("a one-digit board has no lines");
        public override void OpenAmountField(WheelBoardRig rig, int number) => rig.Press("DigitBoard", number, button: PointerButton.Middle);
        public override void CapBetCount() => Globals.betCountLimit = Globals.betCount;
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total) => (Screen.TotalLastBet, Screen.LastBetPresent) = (total, true);
    }

    /// <summary>Raredu Dureviz's pairs.</summary>
    public sealed class PairKind : BoardKind
    {
        private static DoubleMainSCript Screen => DoubleMainSCript.objDoubleMainSCript!;

        public override void Enter(WheelBoardRig rig) => rig.EnterLevel(rig.Case.Code, 1);

        public override void Limits(float min, float max)
        {
            Globals.m_doubleDoubleMinLimit = min;
            Globals.m_doubleDoubleMaxLimit = max;
        }

        public override int Chip { set => DoubleMainSCript.chipSelected = value; }
        public override float Price { set => Globals.DoubleMrp = value; }
        public override int[] Stakes => DoubleMainSCript.DoubleNumber;
        public override int[] LastStakes => DoubleMainSCript.lDoubleNumber;
        public override StakeButton? ButtonOf(int number) => DoubleMainSCript.m_DoubleJPBetbuttonScript[number];
        public override void Press(WheelBoardRig rig, int number) => rig.Press("Pairs", number, "00");

        public override void Remove(WheelBoardRig rig, int number)
        {
            rig.Ui.Click("-");
            Press(rig, number);
            rig.Ui.Click("+");
        }

        public override void Column(WheelBoardRig rig, int first) => rig.Press("Columns", first);
        public override bool TypesAmounts => false;
        public override void OpenAmountField(WheelBoardRig rig, int number) => throw new NotSupportedException("the pair board takes no typed amounts");
        public override void CapBetCount() => Globals.doublebetCountLimit = Globals.doublebetCount;
        public override void DoubleUp() => Screen.DoubleBet();
        public override void LastBet() => Screen.OnClickLastBet();

        public override void HoldLastBet(int total) => (DoubleMainSCript.totallastbet, DoubleMainSCript.isLastBetPresent) = (total, true);
    }
}
