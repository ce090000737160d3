using BetTerminal.Games.Board;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Tests.Games.SingleDigit;
using BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;
using Engine;

namespace BetTerminal.Tests.Games.Board;

/// <summary>
/// One of the five wheel games as the board tests drive it: its session, its timed game, one stake placed
/// by a click, how a user asks for a sale while betting is open (F7; Dizeda Vavodi's timed board sells
/// only at its closing, so its PLAY is asked on its on-demand game), and the kind of stake whose limits
/// the stake cases try (<see cref="WheelBoardRig.BoardKind"/>).
/// </summary>
public sealed record WheelGameCase(string Name, GameUnderTest Game, Func<World, DateTime, TerminalSession> NewSession, DateTime Start,
    string Code, string AskCode, Action<WheelBoardRig> Stake, Func<BoardRound?> Screen, Func<WheelBoardRig.BoardKind> Kind)
{
    public override string ToString() => Name;

    /// <summary>Whether a sale is asked for in a timed draw's open betting.</summary>
    public bool SellsWhileOpen => AskCode == Code;

    /// <summary>F7 where the screen has it; PLAY on the screen that has no F7.</summary>
    public void Ask(WheelBoardRig rig)
    {
        if (SellsWhileOpen) rig.Driver.Press(Key.F7);
        else rig.Driver.Click("PlayButton");
        rig.World.Step(3);
    }

    public static readonly WheelGameCase Videvu = new("Videvu dezeru", TripleSession.Game, (w, t) => new TripleSession(w, t),
        TripleSceneTest.ServerStart, "TT1", "TT1", r => r.StakeOnPanel(), () => TripleMainScript.mainScript,
        () => new WheelBoardRig.ThreeDigitKind(jackpot: false));

    public static readonly WheelGameCase Dodezu = new("Dodezu Daviruz", JackpotSession.Game, (w, t) => new JackpotSession(w, t),
        JackpotSceneTest.ServerStart, JackpotSession.Code, JackpotSession.Code, r => r.StakeOnPanel(), () => TrippleJPMainScript.mainScript,
        () => new WheelBoardRig.ThreeDigitKind(jackpot: true));

    public static readonly WheelGameCase Dizeda = new("Dizeda Vavodi", WheelGameSession.Dizeda, (w, t) => new WheelGameSession(w, t),
        DizedaSceneTest.ServerStart, "ST1", "SS1", r => r.PressOn("DigitBoard", 3), () => STMainScript.mainScript,
        () => new WheelBoardRig.DigitKind(jackpot: false));

    public static readonly WheelGameCase Didizi = new("Didizi Vavuzov", WheelGameSession.Didizi, (w, t) => new WheelGameSession(w, t),
        DidiziSceneTest.ServerStart, "SJ1", "SJ1", r => r.PressOn("DigitBoard", 3), () => SingleJPMainScript.mainScript,
        () => new WheelBoardRig.DigitKind(jackpot: true));

    public static readonly WheelGameCase Raredu = new("Raredu Dureviz", WheelGameSession.Raredu, (w, t) => new WheelGameSession(w, t),
        RareduSceneTest.ServerStart, "DJ1", "DJ1", r => r.PressOn("Pairs", 37, "00"), () => DoubleMainSCript.objDoubleMainSCript,
        () => new WheelBoardRig.PairKind());

    public static readonly WheelGameCase[] All = [Videvu, Dodezu, Dizeda, Didizi, Raredu];

    /// <summary>The five games by name, as the tables of cases name them.</summary>
    public static IReadOnlyList<string> Names { get; } = All.Select(c => c.Name).ToArray();

    public static WheelGameCase Named(string name) => All.FirstOrDefault(c => c.Name == name) ?? throw new ArgumentException(name);
}
