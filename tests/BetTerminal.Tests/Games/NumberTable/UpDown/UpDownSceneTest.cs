using BetTerminal.Games.NumberTable.UpDown;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Up/Down open.</summary>
public abstract class UpDownSceneTest : GameSceneTest<NumberGameSession>
{
    /// <summary>Draws every 2 minutes: 10:12:00 is the next, a minute away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected UpDownSceneTest(DateTime? start = null)
        : base(NumberGameSession.UpDown, world => new NumberGameSession(world, NumberGameSession.UpDown, start ?? ServerStart)) { }

    protected static UpDownGameHolder Screen => UpDownGameHolder.ObjUpDown ?? throw new InvalidOperationException("Up/Down is not open");

    protected UpDownGameHolder Open()
    {
        OpenGame(NumberGameSession.UpDownCode);
        return Screen;
    }

    /// <summary>The box of a kind and number in the layout on show.</summary>
    protected static UpDownBetButton BoxOf(string tag, int value) =>
        Screen.TableButtons.First(b => b.Tag == tag && b.value == value && b.SceneObject.ActiveInHierarchy);

    /// <summary>Chooses a chip as the player does: the panel opened by its button, the chip pressed once the row has slid out.</summary>
    protected void Chip(int value)
    {
        if (Screen.ChipSelectcount == 0) Ui.Click("ChipPanelUpDown");
        Assert.True(Host.StepUntil(() => Screen.ChipPanelOpen, 120), "the chip panel did not slide open");
        Ui.Click(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Host.Step();
    }

    protected void Press(UpDownBetButton box, PointerButton button = PointerButton.Left)
    {
        ClickAt(box.SceneObject, button);
        Host.Step();
    }

    /// <summary>Every kind's limits alike.</summary>
    protected static void Limits(float min, float max)
    {
        Globals.TD_MinParDoubleValue = Globals.TD_MinAnyTrioValue = Globals.TD_MinSMEOValue = Globals.TD_MinAnyDoubleValue = Globals.TD_MinTotalValue = Globals.TD_MinAnyOneValue = min;
        Globals.TD_MaxParDoubleValue = Globals.TD_MaxAnyTrioValue = Globals.TD_MaxSMEOValue = Globals.TD_MaxAnyDoubleValue = Globals.TD_MaxTotalValue = Globals.TD_MaxAnyOneValue = max;
    }
}
