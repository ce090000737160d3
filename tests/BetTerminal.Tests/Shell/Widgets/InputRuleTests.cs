/*
 * Checks typing rules at three levels: the per-character validators, single input fields fed
 * through the host's input, and the keypad and on-screen keyboard that write into a field. The
 * validator theories call static methods and need no scene. The other tests build widgets with
 * Field or BuildKeyboardScene, step the host so that the components start and react, and then
 * compare the field's text. In the on-screen keyboard tests Select focuses a field and Keys clicks
 * key objects on whichever board is showing; both go through ClickOn, so a key must be visible and
 * reachable to work.
 */
using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The keystroke rules of the input fields, the number games' keypad and the on-screen keyboard with its Enter.</summary>
public sealed class InputRuleTests : SessionTest
{
    /// <summary>
    /// An expected '\0' means the character is refused; otherwise the value is what goes into the
    /// field, which can differ from what was typed: 'a' becomes 'A' under UpperCaseChars, and a
    /// first '0' becomes 'Z' under the Z rule. The text already there counts too: '0' is refused in
    /// an empty field without preceding zeros but accepted after "1".
    /// </summary>
    [Theory]
    [InlineData(InputTypes.PositiveIntegers, "", 0, '5', '5')]
    [InlineData(InputTypes.PositiveIntegers, "", 0, 'a', '\0')]
    [InlineData(InputTypes.PositiveIntegers, "", 0, '-', '\0')]
    [InlineData(InputTypes.PositiveIntegersWithoutPreceding0, "", 0, '0', '\0')]
    [InlineData(InputTypes.PositiveIntegersWithoutPreceding0, "1", 1, '0', '0')]
    [InlineData(InputTypes.PositiveIntegersWithZCharacter, "", 0, '0', 'Z')]
    [InlineData(InputTypes.PositiveIntegersWithZCharacter, "", 0, 'z', 'Z')]
    [InlineData(InputTypes.PositiveIntegersWithZCharacter, "Z1", 2, '0', '\0')]
    [InlineData(InputTypes.PositiveIntegersWithZCharacter, "1", 1, '1', '\0')]
    [InlineData(InputTypes.UpperCaseChars, "", 0, 'a', 'A')]
    [InlineData(InputTypes.UpperCaseChars, "", 0, '7', '7')]
    [InlineData(InputTypes.UpperCaseChars, "", 0, '-', '\0')]
    [InlineData(InputTypes.Normal, "", 0, '-', '-')]
    public void A_number_game_field_takes_what_its_rule_lets_in(InputTypes type, string text, int pos, char typed, char expected) =>
        Assert.Equal(expected, AdvanceCanvasInputFeild.Validate(type, text, pos, typed));

    /// <summary>
    /// A separate enum and validator with the same '\0' convention, but not the same Z rule: after
    /// "Z" a '0' goes in as a plain digit, and a second 'Z' is refused. PositiveIntegers lets a
    /// leading '0' through here, so the emptying of a zero value has to happen in the field's
    /// component and not in Validate.
    /// </summary>
    [Theory]
    [InlineData(InputTypes1.PositiveIntegers, "", 0, '0', '0')]
    [InlineData(InputTypes1.PositiveIntegers, "", 0, 'x', '\0')]
    [InlineData(InputTypes1.PositiveIntegersExceptPreceding0, "", 0, '0', '\0')]
    [InlineData(InputTypes1.PositiveIntegersExceptPreceding0, "4", 1, '0', '0')]
    [InlineData(InputTypes1.PositiveIntegersWithZCharacter, "", 0, '0', 'Z')]
    [InlineData(InputTypes1.PositiveIntegersWithZCharacter, "", 0, 'z', 'Z')]
    [InlineData(InputTypes1.PositiveIntegersWithZCharacter, "Z", 1, '0', '0')]
    [InlineData(InputTypes1.PositiveIntegersWithZCharacter, "Z", 1, 'Z', '\0')]
    public void A_digit_field_takes_what_its_rule_lets_in(InputTypes1 type, string text, int pos, char typed, char expected) =>
        Assert.Equal(expected, ValidateInputScript.Validate(type, text, pos, typed));

    /// <summary>
    /// Without a parent the field gets a canvas of its own; with one it shares that object's
    /// screen. The position is the same each time, so a caller that puts several fields in a scene
    /// has to move them apart before clicking.
    /// </summary>
    private InputField Field(string name, ContentType type, int limit, SceneObject? parent = null)
    {
        var canvas = parent ?? WidgetFactory.Canvas("Canvas" + name, 0).SceneObject;
        var f = WidgetFactory.InputField(canvas, name, new Vector2(-300, 0), new Vector2(200, 40), "", type, 18);
        f.CharacterLimit = limit;
        return f;
    }

    /// <summary>
    /// With an upper limit of 50, "75" passes through 7, which is allowed, and then 75, which is
    /// replaced by the limit itself, so "50" is shown. In "07" the zero is refused and the 7 then
    /// stands first; in "00" nothing is left.
    /// </summary>
    [Theory]
    [InlineData("00", "")]
    [InlineData("07", "7")]
    [InlineData("75", "50")]
    [InlineData("12", "12")]
    public void A_field_without_a_leading_zero_drops_zeros_and_keeps_to_its_upper_limit(string typed, string shown)
    {
        // The character limit of 3 is wider than the two digits typed, so a changed text can only
        // come from the rule and its upper limit.
        var field = Field("Count", ContentType.Standard, 3);
        var rule = field.SceneObject.AddComponent<AdvanceCanvasInputFeild>();
        rule.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
        rule.upperLimit = 50;
        // The rule component needs a step to start before characters arrive.
        Host.Step();
        field.ActivateInputField();
        // One step per character lets the rule act on each intermediate value, as it would with a
        // person typing.
        foreach (char c in typed)
        {
            Host.Input.TypeChar(c);
            Host.Step();
        }
        Assert.Equal(shown, field.Text);
    }

    /// <summary>
    /// The validator accepts '0' for this type, so the component has to clear the field once its
    /// value is zero. The second half shows that the value decides, not the digit: 30 ends in a
    /// zero and stays.
    /// </summary>
    [Fact]
    public void A_digit_field_empties_itself_when_its_value_is_zero()
    {
        var field = Field("Stake", ContentType.Standard, 3);
        field.SceneObject.AddComponent<ValidateInputScript>().inputType = InputTypes1.PositiveIntegers;
        Host.Step();
        field.ActivateInputField();
        Host.Input.TypeChar('0');
        Host.Step();
        Assert.Equal("", field.Text);
        // Both digits arrive within one step, so the rule must also cope with several characters
        // in a frame.
        Host.Input.TypeChar('3');
        Host.Input.TypeChar('0');
        Host.Step();
        Assert.Equal("30", field.Text);
    }

    /// <summary>
    /// A '&lt;' in the keys stands for the keypad's backspace. "1&lt;&lt;2" goes back once more
    /// than there are digits: the second backspace finds nothing to remove, and the 2 starts a new
    /// value.
    /// </summary>
    [Theory]
    [InlineData("0", false, 2, "")]
    [InlineData("10", false, 2, "10")]
    [InlineData("123", false, 2, "12")]
    [InlineData("1234", false, 3, "123")]   // a field that takes three digits takes three from the keypad too
    [InlineData("123", true, 3, "123")]
    [InlineData("45<", false, 2, "4")]
    [InlineData("1<<2", false, 2, "2")]
    public void The_keypad_types_as_many_digits_as_its_field_takes_and_never_a_leading_zero(string keys, bool threeDigits, int limit, string shown)
    {
        var keypad = new SceneObject("Keypad").AddComponent<CustomKeyboard>();
        var field = Field("TableField", ContentType.IntegerNumber, limit);
        // Three digits are reached in two ways: here with the static Pick 3 state set and its
        // panel open, and in the "1234" row through the field's own limit alone.
        if (threeDigits)
        {
            // The Pick 3 screen with its customize panel open on the straight table.
            BetTerminal.Games.NumberTable.Pick3.FB_GameManager.obj_fb_gamemanager = new BetTerminal.Games.NumberTable.Pick3.FB_GameManager { IsStraightTableOn = true };
            BetTerminal.Games.NumberTable.Pick3.CustomizeGameHolder.customizeGameHolder = new BetTerminal.Games.NumberTable.Pick3.CustomizeGameHolder { PanelIsOpen = true };
        }
        Host.Step();
        // The keypad is reached through static delegates, which it can only answer once it has
        // started, hence the step before. With no subscriber the calls do nothing, and the rows
        // that expect digits fail at the text comparison.
        CustomKeyboard.SetIP?.Invoke(field);
        foreach (char k in keys)
        {
            if (k == '<') keypad.Laststringvalue();
            else CustomKeyboard.FeatchKeyboardValue?.Invoke(k.ToString());
        }
        Assert.Equal(shown, field.Text);
        // The keypad keeps its own copy of the value in amount; it must agree with the field after
        // refused digits and backspaces too.
        Assert.Equal(shown, keypad.amount.ToString());
    }

    /// <summary>A login-like screen (its fields under the object that takes "Login"), a stake field elsewhere, and the keyboard.</summary>
    private sealed class KeyboardScene
    {
        /// <summary>
        /// Logins counts the "Login" messages and StakeEnds the finished edits of the stake, so
        /// that a test can tell "once" from "at least once".
        /// </summary>
        public int Logins, StakeEnds;
        public bool SubmitSeenAtEnd;
        public InputField User = null!, Password = null!, Stake = null!;
        public VirtualKeybourdScript Keyboard = null!;
    }

    private KeyboardScene BuildKeyboardScene()
    {
        var s = new KeyboardScene();
        var login = WidgetFactory.Canvas("LoginScreen", 0).SceneObject;
        login.RegisterMessage("Login", () => s.Logins++);
        s.User = Field("USERNAME", ContentType.Standard, 16, login);
        // The fields are 40 high and sit at 200, 120 and -100, so a click on the centre of one
        // cannot land on another.
        s.User.SceneObject.Transform.AnchoredPosition = new Vector2(-300, 200);
        s.Password = Field("PASSWORD", ContentType.Password, 8, login);
        s.Password.SceneObject.Transform.AnchoredPosition = new Vector2(-300, 120);
        var board = WidgetFactory.Canvas("Board", 1).SceneObject;
        s.Stake = Field("Amount", ContentType.IntegerNumber, 4, board);
        s.Stake.SceneObject.Transform.AnchoredPosition = new Vector2(-300, -100);
        s.Stake.SceneObject.AddComponent<ValidateInputScript>().inputType = InputTypes1.PositiveIntegersExceptPreceding0;
        // Committing is sampled inside the callback, because what matters is its value while the
        // edit ends, not after the key press is over.
        s.Stake.OnEndEdit.AddListener(_ =>
        {
            s.StakeEnds++;
            s.SubmitSeenAtEnd = VirtualKeybourdScript.Committing;
        });
        s.Keyboard = KeyboardBuilder.Build(700, 100, 900, 400, fullScreen: true);
        // The submit target stays the login screen even while the stake on the other canvas is
        // being edited, which is what the number pad test relies on.
        VirtualKeybourdScript.SetSubmit(login, "Login");
        Host.Step(2);
        return s;
    }

    /// <summary>
    /// The extra steps let the keyboard notice the new selection and show the matching board before
    /// a key is looked up.
    /// </summary>
    private void Select(InputField field)
    {
        ClickOn(field.SceneObject);
        Host.Step(2);
    }

    /// <summary>
    /// The driver is refreshed before each click, since boards and key names can change from one
    /// key to the next.
    /// </summary>
    private void ClickOn(SceneObject o)
    {
        var ui = new UiTestDriver(Host);
        ui.Refresh();
        ui.ClickAt(o.Transform.ScreenRect.Center);
        Host.Step();
    }

    /// <summary>
    /// The board is chosen anew for each key. A key missing on the showing board throws with its
    /// name, so a wrong board or a misspelt key fails here and not later as a puzzling text.
    /// </summary>
    private void Keys(KeyboardScene s, params string[] keys)
    {
        foreach (var k in keys)
        {
            var board = s.Keyboard.Keybourd!.ActiveSelf ? s.Keyboard.Keybourd : s.Keyboard.keyboardNumber!;
            ClickOn(board.Find(k) ?? throw new InvalidOperationException("no key " + k));
        }
    }

    [Fact]
    public void The_letter_keyboard_types_into_the_login_field_and_its_Enter_logs_in_once()
    {
        var s = BuildKeyboardScene();
        Select(s.User);
        Assert.True(s.Keyboard.Keybourd!.ActiveSelf);
        Assert.False(s.Keyboard.keyboardNumber!.ActiveSelf);
        Keys(s, "d", "e", "m", "o");
        Assert.Equal("demo", s.User.Text);
        // Caps is a toggle that changes the names the keys are found by: the key answers to "X"
        // while it is on, and to "y" again once it is off.
        Keys(s, VirtualKeybourdScript.CapsKey, "X", VirtualKeybourdScript.CapsKey, "y");
        Assert.Equal("demoXy", s.User.Text);
        // Clicking keys must not take the selection from the field, or the next key would have no
        // target.
        Assert.Same(s.User.SceneObject, EventSystem.For(Host.World).CurrentSelectedGameObject);
        Keys(s, VirtualKeybourdScript.EnterKey);
        Assert.Equal(1, s.Logins);
        Assert.False(s.Keyboard.Keybourd.ActiveSelf);
    }

    /// <summary>
    /// The password field belongs to the login screen, so only its empty text keeps Enter from
    /// sending "Login" here.
    /// </summary>
    [Fact]
    public void Enter_on_an_empty_field_only_drops_the_focus()
    {
        var s = BuildKeyboardScene();
        Select(s.Password);
        Keys(s, VirtualKeybourdScript.EnterKey);
        Assert.Equal(0, s.Logins);
        Assert.Null(EventSystem.For(Host.World).CurrentSelectedGameObject);
    }

    /// <summary>
    /// The stake is not under the login object. Enter must therefore end its edit exactly once,
    /// with Committing true, and still leave Logins at zero.
    /// </summary>
    [Fact]
    public void The_number_pad_types_a_stake_by_the_field_s_rules_and_Enter_places_it_without_submitting_the_other_screen()
    {
        var s = BuildKeyboardScene();
        Select(s.Stake);
        Assert.True(s.Keyboard.keyboardNumber!.ActiveSelf);
        Assert.False(s.Keyboard.Keybourd!.ActiveSelf);
        Keys(s, "0", "1", "0", "2", "5", "7");
        Assert.Equal("1025", s.Stake.Text);                       // no leading zero, at most its 4 characters
        Keys(s, VirtualKeybourdScript.BackspaceKey);
        Assert.Equal("102", s.Stake.Text);
        Keys(s, VirtualKeybourdScript.EnterKey);
        Assert.Equal(0, s.Logins);
        Assert.Equal(1, s.StakeEnds);
        Assert.True(s.SubmitSeenAtEnd);
    }

    [Fact]
    public void The_caret_never_points_past_the_text_of_the_field_typed_into()
    {
        var s = BuildKeyboardScene();
        s.User.Text = "LONGNAME1234";
        Select(s.User);
        // Forces a caret that was valid for the 12-character name but lies far beyond the "ab" of
        // the next field. After the switch it has to be within 0 to 2, or inserting a key would
        // index past the text.
        s.Keyboard.caretposition = 12;
        s.Password.Text = "ab";
        Select(s.Password);
        s.Password.CaretPosition = 0;
        Host.Step();
        Assert.InRange(s.Keyboard.caretposition, 0, s.Password.Text.Length);
        Keys(s, "x");
        // Only the length is checked, so the test does not fix where in "ab" the x goes.
        Assert.Equal(3, s.Password.Text.Length);
        Assert.InRange(s.Keyboard.caretposition, 0, s.Password.Text.Length);

        s.Keyboard.caretposition = 0;
        s.Keyboard.Press(VirtualKeybourdScript.BackspaceKey);     // nothing before the caret
        Assert.Equal(3, s.Password.Text.Length);
    }
}
