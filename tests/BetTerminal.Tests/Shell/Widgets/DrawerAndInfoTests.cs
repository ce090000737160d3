/*
 * Builds the widgets by hand on bare canvases, so no game screen is needed. Build wires a chip
 * drawer and a sound drawer and steps the host so that they start; the tests then flip toggles,
 * step frames and read the height of the masks and the lock on the toggles. Music settings pass
 * into Globals and AudioListener, which outlive the scene objects, and a second Build in the same
 * test reads them back from there. The info window has its own setup inside its test.
 */
using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The chip drawer and the sound drawer, which exclude each other, the music settings kept for the run, and the info window.</summary>
public sealed class DrawerAndInfoTests : SessionTest
{
    private sealed record Drawers(chipsSelectScript Chips, SoundController Sound, AudioSource Music);

    /// <summary>
    /// Gives both drawers shut, with masks of height 10 and toggles off. The widgets must be in
    /// place before the frames at the end, in which the components start and take them up.
    /// </summary>
    private Drawers Build()
    {
        var canvas = WidgetFactory.Canvas("Screen", 0).SceneObject;
        var chipMask = new SceneObject("ChipMask", canvas);
        chipMask.Transform.SizeDelta = new Vector2(80, 10);
        var chips = canvas.AddComponent<chipsSelectScript>();
        chips.selectChipToggle = WidgetFactory.Toggle(canvas, "ChipToggle", "CHIPS", new Vector2(-200, 0), new Vector2(80, 30));
        // Switches the toggle off without raising its change event, so the drawer does not begin
        // to move during setup.
        chips.selectChipToggle.SetIsOnWithoutNotify(false);
        chips.selectChipMask = chipMask.Transform;

        var settings = new SceneObject("Settings", canvas);
        var sound = settings.AddComponent<SoundController>();
        var mask = new SceneObject("SettingsMask", settings);
        mask.Transform.SizeDelta = new Vector2(80, 10);
        mask.AddComponent<RectMask>();
        sound.settingsMask = mask.Transform;
        sound.settings = WidgetFactory.Toggle(canvas, "SettingsToggle", "SOUND", new Vector2(200, 0), new Vector2(80, 30));
        sound.settings.SetIsOnWithoutNotify(false);
        var toggle = sound.settings;
        // The sound drawer gets its click handler here by hand; the chip drawer is given none.
        toggle.OnValueChanged.AddListener(_ => sound.SettingsOnClickHandler(toggle));
        // The name matters: the toggle is not assigned to the controller, which finds it under
        // this name and offers it as m_audioToggle.
        var music = WidgetFactory.Toggle(mask, SoundController.AudioToggleName, "MUSIC", new Vector2(0, 20), new Vector2(80, 30));
        sound.audioSliderObject = WidgetFactory.Slider(mask, "Volume", new Vector2(0, -20), new Vector2(120, 20));
        var source = settings.AddComponent<AudioSource>();
        sound.m_backgroundMusic = source;
        Host.Step(2);
        return new Drawers(chips, sound, source);
    }

    [Fact]
    public void A_drawer_opens_from_10_to_310_in_15_frames_and_shuts_again_locked_while_it_moves()
    {
        var d = Build();
        var mask = d.Chips.selectChipMask!;
        d.Chips.selectChipToggle!.IsOn = true;
        // Both toggles lock as soon as one drawer starts to move, so neither can be flipped
        // halfway.
        Assert.False(d.Chips.selectChipToggle.Interactable);
        Assert.False(d.Sound.settings!.Interactable);
        // The height grows by 300 in 15 frames, 20 a frame on average. The lock is checked two
        // frames later, and the way back allows for the same 17 frames in one step.
        Host.Step(15);
        Assert.Equal(310, mask.SizeDelta.Y);
        Host.Step(2);
        Assert.True(d.Chips.selectChipToggle.Interactable);
        d.Chips.selectChipToggle.IsOn = false;
        Host.Step(17);
        Assert.Equal(10, mask.SizeDelta.Y);
        Assert.True(d.Sound.settings.Interactable);
    }

    [Fact]
    public void Opening_either_drawer_shuts_the_other()
    {
        var d = Build();
        d.Chips.selectChipToggle!.IsOn = true;
        Host.Step(20);
        d.Sound.settings!.IsOn = true;
        // The other toggle goes off at once, within the assignment, while its mask needs frames to
        // shrink; the heights are therefore read after 20 frames.
        Assert.False(d.Chips.selectChipToggle.IsOn);
        Host.Step(20);
        Assert.Equal(10, d.Chips.selectChipMask!.SizeDelta.Y);
        Assert.True(d.Sound.settingsMask!.SizeDelta.Y >= 300);

        d.Chips.selectChipToggle.IsOn = true;
        Assert.False(d.Sound.settings.IsOn);
        Host.Step(20);
        // A shut sound drawer also switches its mask object off, so here the active flag is tested
        // instead of the height.
        Assert.False(d.Sound.settingsMask.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Music_off_and_its_volume_hold_for_the_run_and_the_next_screen_starts_with_them()
    {
        var d = Build();
        var musicToggle = d.Sound.m_audioToggle!;
        Assert.True(musicToggle.IsOn);
        musicToggle.IsOn = false;
        Assert.True(d.Music.Mute);
        // Switching the music off also locks the volume slider, so the test has to switch it on
        // again before it moves the slider.
        Assert.False(d.Sound.audioSliderObject!.Interactable);
        Assert.False(Globals.m_backgroundMusicState);
        musicToggle.IsOn = true;
        d.Sound.audioSliderObject.Value = 0.4f;
        Assert.Equal(0.4f, d.Music.Volume, 3);
        Assert.Equal(0.4f, Globals.m_bgMusicSliderValue, 3);
        musicToggle.IsOn = false;

        // The next screen's drawer applies what the run holds.
        foreach (var root in Host.World.Scenes.AllRoots().ToList()) SceneObject.Destroy(root);
        Host.Step();
        var next = Build();
        Assert.True(next.Music.Mute);
        Assert.False(next.Sound.m_audioToggle!.IsOn);
        Assert.Equal(0.4f, AudioListener.Volume, 3);
        Assert.Equal(0.4f, next.Sound.audioSliderObject!.Value, 3);
    }

    /// <summary>
    /// Shows that the pages follow their toggles and that both ways of closing call RestoreScreen:
    /// the count is 1 after the first close and 2 after the second.
    /// </summary>
    [Fact]
    public void The_info_window_shows_the_section_of_its_toggle_and_gives_the_screen_back_when_closed()
    {
        var canvas = WidgetFactory.Canvas("InfoWindow", 0).SceneObject;
        var info = canvas.AddComponent<InfoWindowScript>();
        var group = canvas.AddComponent<ToggleGroup>();
        Toggle Tab(string name, float x)
        {
            var t = WidgetFactory.Toggle(canvas, name, name, new Vector2(x, 200), new Vector2(100, 30));
            t.SetIsOnWithoutNotify(false);
            // The shared group lets only one toggle be on, so switching to another turns the
            // earlier one off and its page has to go.
            t.Group = group;
            return t;
        }
        info.toggleHowToPlay = Tab("HowToPlay", -200);
        info.togglePayout = Tab("Payout", 0);
        info.toggleGameRules = Tab("Rules", 200);
        info.objHowToPlay = new SceneObject("HowToPlayPage", canvas);
        info.objPayout = new SceneObject("PayoutPage", canvas);
        info.objGameRules = new SceneObject("RulesPage", canvas);
        info.m_navigateButtons = new Button?[] { WidgetFactory.Button(canvas, "Next", ">", new Vector2(0, -200), new Vector2(60, 30), null, 14) };
        int restored = 0;
        info.RestoreScreen = () => restored++;
        Host.Step(2);

        info.toggleHowToPlay.IsOn = true;
        // The tuple reads how-to-play page, payout page, rules page, then the navigation button,
        // which shows with the how-to-play page and goes when the payout page opens.
        Assert.Equal((true, false, false, true), (info.objHowToPlay.ActiveSelf, info.objPayout.ActiveSelf, info.objGameRules.ActiveSelf, info.m_navigateButtons[0]!.SceneObject.ActiveSelf));
        info.togglePayout.IsOn = true;
        Assert.Equal((false, true, false, false), (info.objHowToPlay.ActiveSelf, info.objPayout.ActiveSelf, info.objGameRules.ActiveSelf, info.m_navigateButtons[0]!.SceneObject.ActiveSelf));

        info.CloseInfoWindow();
        Assert.False(canvas.ActiveSelf);
        Assert.Equal(1, restored);

        // A screen that shows the window as its own canvas switches canvases instead of hiding the object.
        canvas.SetActive(true);
        bool switched = false;
        // Once this is set, closing calls it and leaves the object active; without it, closing
        // hides the object.
        info.CloseInstead = () => switched = true;
        info.CloseInfoWindow();
        Assert.True(canvas.ActiveSelf);
        Assert.True(switched);
        Assert.Equal(2, restored);
    }
}
