using BetTerminal.Art;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>
/// A scene test of a three-digit wheel game (the screens built on the shared three-digit screen): its
/// sliding stake panels opened by their tabs, stakes clicked on them, and the round the tests stake.
/// </summary>
public abstract class ThreeDigitSceneTest<TSession> : WheelSceneTest<TSession> where TSession : TerminalSession
{
    protected ThreeDigitSceneTest(GameUnderTest game, Func<World, TSession> newSession) : base(game, newSession) { }

    /// <summary>Clicks a panel's tab and lets the panel slide.</summary>
    protected void OpenPanel(string tab)
    {
        Ui.Click(tab);
        Host.StepSeconds(1);
    }

    /// <summary>Clicks the button at this path of a panel's body, as many times as asked.</summary>
    protected void Stake(string panel, string path, int times = 1, PointerButton button = PointerButton.Left)
    {
        for (int i = 0; i < times; i++) ClickAt(At(panel, "Body/" + path), button);
    }

    /// <summary>
    /// The round the tests play against 742, with the chip a screen opens at (2 points): 742 five times on
    /// the seventh pane (10 points), the ending 42 (2 points), the last digit 3 (2 points, a loser).
    /// </summary>
    protected void StakeThe742Round()
    {
        OpenPanel("TrippleToggle");
        ClickAt(At("TripplePanel", "Body/Panes/Toggle7"));
        Stake("TripplePanel", "42", 5);
        OpenPanel("DoubleToggle");
        Stake("DoublePanel", "42");
        OpenPanel("SingleToggle");
        Stake("SinglePanel", "3");
    }

    /// <summary>
    /// Steps a timed draw frame by frame from its spin until the result shows: every frame until then
    /// the wheels still turn (the units wheel, the last to stop, moves on), and from the result on they
    /// stand on the drawn digits. The seconds from the call to the result.
    /// </summary>
    protected double WheelsTurnUntilTheResult(ThreeDigitWheelSet wheels, Func<bool> resultShown, string drawn)
    {
        var units = wheels.wheel3!.GetComponent<WheelFace>()!;
        double start = Host.World.Time.Time;
        float last = units.Angle;
        while (true)
        {
            Assert.True(Host.World.Time.Time - start < 40, "the result never showed");
            Host.Step();
            if (resultShown()) break;
            Assert.True(units.Angle > last,
                $"the wheels stood still on {wheels.DigitAtPointer(0)}{wheels.DigitAtPointer(1)}{wheels.DigitAtPointer(2)} {Host.World.Time.Time - start:0.00} s into the draw, before its result showed");
            last = units.Angle;
        }
        double seconds = Host.World.Time.Time - start;
        Assert.Equal(drawn, wheels.DigitAtPointer(0) + wheels.DigitAtPointer(1) + wheels.DigitAtPointer(2));
        float rest = units.Angle;
        Host.StepSeconds(1);
        Assert.Equal(rest, units.Angle);
        return seconds;
    }
}
