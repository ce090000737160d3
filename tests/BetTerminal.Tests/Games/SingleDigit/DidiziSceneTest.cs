using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using OperatorServer;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Didizi Vavuzov ready to open in one of its scenes.</summary>
public abstract class DidiziSceneTest : WheelSceneTest<WheelGameSession>
{
    /// <summary>Two minutes between draws: 10:04:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    protected DidiziSceneTest(bool pictures = false, ServerSettings? settings = null, DateTime? start = null)
        : base(pictures ? WheelGameSession.DidiziPictures : WheelGameSession.Didizi, world => new WheelGameSession(world, start ?? ServerStart, settings)) { }

    protected static SingleJPMainScript Screen => SingleJPMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    protected SingleJPMainScript Enter(int level = 1, string code = "SJ1")
    {
        EnterLevel(code, level);
        return Screen;
    }

    protected void Digit(int d, Engine.PointerButton button = Engine.PointerButton.Left) => Press("DigitBoard", d, button: button);
}
