using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The on-screen keyboard over the shell's windows and after a ticket scan, on a screen that has one.</summary>
public sealed class JackpotKeyboardTests : JackpotSceneTest
{
    private static VirtualKeybourdScript Keyboard => VirtualKeybourdScript.virtualKeyboardscriptobj!;

    private void Select(InputField field)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        Host.Step(2);
    }

    [Fact]
    public void The_keyboard_types_into_the_password_window_by_touch_every_key_reachable_and_goes_under_the_board_again()
    {
        ShellBars.Build();
        Enter();
        var bar = GameSwtichOnTab._gameSwtichOnTab!;
        bar.OpenresetPasswordCanvas();
        Host.Step();
        Select(bar.oldPassword!);
        Assert.True(Keyboard.Keybourd!.ActiveSelf);

        // Keys from both ends of every row are pressed where they are seen: none lies under the window.
        foreach (string key in new[] { "1", "0", "q", "p", "a", "l", "z", "m" })
            ClickAt(Keyboard.Keybourd.GetComponentsInChildren<KeyboardKey>(true).Single(k => k.SceneObject.Name == key).SceneObject);
        Assert.Equal("10qpalzm", bar.oldPassword!.Text);
        // Nor does the keyboard cover the window: its CHANGE and CANCEL stay within reach.
        var card = bar.ResetPasswordCanvas!.SceneObject.Find("Panel")!.Transform.ScreenRect;
        var keys = Keyboard.Keybourd.Transform.ScreenRect;
        Assert.True(keys.Y >= card.YMax || keys.YMax <= card.Y || keys.X >= card.XMax || keys.XMax <= card.X, $"{card} under {keys}");
        var home = Keyboard.Keybourd.Transform.ScreenRect;

        // The window closed, its keyboard goes; for a field of the screen it draws at its own place again.
        bar.ResetPwdCancle();
        Host.Step(2);
        Assert.False(Keyboard.Keybourd.ActiveSelf);
        Select(Screen.m_BarcodeScanner!);
        Assert.True(Keyboard.Keybourd.ActiveSelf);
        Assert.NotEqual(home, Keyboard.Keybourd.Transform.ScreenRect);
        Assert.True(Keyboard.GetComponent<Canvas>()!.SortOrder < TabBarBuilder.PasswordSortOrder);
    }

    [Fact]
    public void A_ticket_scan_lets_go_of_its_field_and_the_keyboard_goes_and_escape_puts_the_keyboard_away()
    {
        ShellBars.Build();
        Enter();
        var scan = ShowScanField().GetComponent<InputField>()!;
        Select(scan);
        Assert.True(Keyboard.Keybourd!.ActiveSelf);
        Ui.Press(Key.Escape);
        Host.Step(2);
        Assert.False(Keyboard.Keybourd.ActiveSelf);
        Assert.Same(scan.SceneObject, EventSystem.For(Host.World).CurrentSelectedGameObject); // the field keeps the physical keys

        Deselect();
        Select(scan);
        Assert.True(Keyboard.Keybourd.ActiveSelf);
        scan.Text = "12345";
        Ui.Press(Key.Return);
        Host.StepSeconds(0.5);
        Assert.Equal("", scan.Text);
        Assert.False(Keyboard.Keybourd.ActiveSelf);
        Assert.Null(EventSystem.For(Host.World).CurrentSelectedGameObject);
    }

    private void Deselect()
    {
        EventSystem.For(Host.World).SetSelectedGameObject(null);
        Host.Step(2);
    }
}
