/*
 * Checks when toggles change and in which order their listeners hear of it: a handler that sets
 * the toggle again, a group that keeps its members exclusive, and clicks on a toggle that is
 * disabled or locked. Listeners are added after the scene has loaded, so the starting state is not
 * logged.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class ToggleTests
{
    [Fact]
    public void Setting_isOn_inside_its_own_handler_is_announced_at_once_and_the_outer_pass_keeps_its_value()
    {
        Toggle toggle = null!;
        UiScene.Load(c => toggle = WidgetFactory.Toggle(c, "T", "t", Vector2.Zero, new Vector2(100, 30)));
        var first = new List<bool>();
        var second = new List<bool>();
        toggle.OnValueChanged.AddListener(v =>
        {
            first.Add(v);
            // Only a true value triggers the switch back, so the nested pass ends the recursion.
            if (v) toggle.IsOn = false; // switches itself back off, which runs the handlers again
        });
        toggle.OnValueChanged.AddListener(second.Add);

        toggle.IsOn = true;

        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { true, false }, first);
        // The nested pass reaches this listener before the outer one resumes, so it hears false
        // and then true. The last value a listener hears can therefore differ from IsOn, which is
        // false here.
        Assert.Equal(new[] { false, true }, second);
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(2, first.Count);
        Assert.True(toggle.IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_group_switches_the_others_off_first_and_keeps_one_on_unless_allowed(bool allowSwitchOff)
    {
        Toggle a = null!, b = null!;
        var s = UiScene.Load(c =>
        {
            var group = new SceneObject("Group", c).AddComponent<ToggleGroup>();
            group.AllowSwitchOff = allowSwitchOff;
            a = WidgetFactory.Toggle(c, "A", "a", new Vector2(0, 50), new Vector2(200, 30), true, group);
            b = WidgetFactory.Toggle(c, "B", "b", new Vector2(0, -50), new Vector2(200, 30), false, group);
        });
        var log = new List<string>();
        a.OnValueChanged.AddListener(v => log.Add("A" + v));
        b.OnValueChanged.AddListener(v => log.Add("B" + v));

        s.Ui.Click("B");
        Assert.Equal(new[] { "AFalse", "BTrue" }, log);

        log.Clear();
        s.Ui.Click("B");
        // Clicking the toggle that is already on turns it off only if the group allows none to be
        // on; otherwise nothing changes and no event is raised.
        Assert.Equal(allowSwitchOff ? new[] { "BFalse" } : Array.Empty<string>(), log);
        Assert.Equal(!allowSwitchOff, b.IsOn);
        Assert.False(a.IsOn);
    }

    [Fact]
    public void A_disabled_or_locked_toggle_ignores_clicks()
    {
        Toggle t = null!;
        var s = UiScene.Load(c => t = WidgetFactory.Toggle(c, "T", "t", Vector2.Zero, new Vector2(200, 30)));
        t.Enabled = false;
        s.Ui.Click("T");
        Assert.False(t.IsOn);
        t.Enabled = true;
        t.Interactable = false;
        s.Ui.Click("T");
        Assert.False(t.IsOn);
        t.Interactable = true;
        // This click works, which shows that the two before it were ignored and did not simply
        // miss the toggle.
        s.Ui.Click("T");
        Assert.True(t.IsOn);
    }
}
