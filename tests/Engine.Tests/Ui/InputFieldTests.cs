/*
 * Checks a text field through its whole edit: taking the focus, filtering characters, moving the
 * caret, raising change and end events, and drawing. Fields builds a scene with two fields, the
 * second there to take the focus away. Where typing is tested, a click comes first, then s.Ui
 * types and the test reads Text and the events. A character has to pass the content type, the
 * limit and any validator before it gets into the text, and one that is dropped raises no change.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class InputFieldTests
{
    private static (UiScene Scene, InputField Field, InputField Other) Fields()
    {
        InputField field = null!, other = null!;
        var s = UiScene.Load(c =>
        {
            field = WidgetFactory.InputField(c, "Field", new Vector2(0, 100), new Vector2(300, 40));
            other = WidgetFactory.InputField(c, "Other", new Vector2(0, -100), new Vector2(300, 40));
        });
        return (s, field, other);
    }

    [Fact]
    public void A_burst_typed_after_a_simulated_click_replaces_the_text_and_raises_one_change_per_character()
    {
        var (s, field, _) = Fields();
        var changes = new List<string>();
        var seenByValidator = new List<(string Text, int Index, char Ch)>();
        // Returning '\0' drops the character; any other result goes into the text in its place,
        // here the upper case form.
        field.OnValidateInput = (text, index, ch) =>
        {
            seenByValidator.Add((text, index, ch));
            return char.IsLetterOrDigit(ch) ? char.ToUpperInvariant(ch) : '\0';
        };
        field.OnValueChanged.AddListener(changes.Add);

        field.SetTextWithoutNotify("N");
        Assert.Equal(("", 0, 'N'), seenByValidator.Single()); // text set from code is validated too
        seenByValidator.Clear();
        // Taking the focus selects the whole text, so the first typed character replaces the N
        // instead of following it. Neither this nor the silent set above raises a change.
        field.SimulateClick();
        Assert.Empty(changes);
        Assert.True(field.IsFocused);
        Assert.Same(field.SceneObject, s.Events.CurrentSelectedGameObject);
        Assert.Equal("N", field.SelectedText);

        s.Ui.Type("5123456789012");

        Assert.Equal("5123456789012", field.Text);
        // Thirteen characters typed at once raise thirteen changes, one for each, not one for the
        // burst.
        Assert.Equal(13, changes.Count);
        Assert.Equal(new[] { "5", "51", "512" }, changes.Take(3));
        Assert.Equal("5123456789012", changes[^1]);
        // The first character was judged against the selected "N" it replaces.
        Assert.Equal(("N", 0, '5'), seenByValidator[0]);
        Assert.Empty(s.World.Errors);
    }

    [Fact]
    public void A_change_handler_may_set_the_text_again_in_the_middle_of_a_burst()
    {
        var (s, field, _) = Fields();
        var claims = new List<string>();
        field.OnValueChanged.AddListener(_ =>
        {
            field.Text = field.Text.ToUpperInvariant(); // raises the handler again when it changes
            // Read from the field again, not from the argument: a nested call of this handler may
            // have emptied the text already, and the outer call must then see that and stop.
            var now = field.Text;
            if (now.StartsWith('N')) { field.Text = ""; return; }
            if (now.Length < 13) return;
            claims.Add(now);
            field.Text = "";
        });
        field.SimulateClick();

        s.Ui.Type("n57695ebe9if29x");

        // The n becomes N and is cleared, the next 13 characters make one claim and are cleared
        // too, and the last x starts a new text.
        Assert.Equal(new[] { "57695EBE9IF29" }, claims);
        Assert.Equal("X", field.Text);
        Assert.Equal(1, field.CaretPosition);
    }

    [Theory]
    [InlineData("return")]
    [InlineData("keypad enter")]
    [InlineData("click on nothing")]
    [InlineData("click another field")]
    [InlineData("select a plain object")]
    [InlineData("hide the field")]
    public void The_edit_ends_once_on_enter_and_on_every_kind_of_focus_loss(string how)
    {
        var (s, field, other) = Fields();
        var ends = new List<(string Text, bool ReturnDown)>();
        // Also notes whether an Enter key went down in the frame of the event, which is how a
        // handler can tell a confirmed edit from a lost focus.
        field.OnEndEdit.AddListener(t => ends.Add((t, s.Host.Input.GetKeyDown(Key.Return) || s.Host.Input.GetKeyDown(Key.KeypadEnter))));
        s.Ui.Click("Field");
        s.Ui.Type("12");

        switch (how)
        {
            case "return": s.Ui.Press(Key.Return); break;
            case "keypad enter": s.Ui.Press(Key.KeypadEnter); break;
            case "click on nothing": s.Ui.ClickAt(new Vector2(5, 5)); break;
            case "click another field": s.Ui.Click("Other"); break;
            case "select a plain object": s.Events.SetSelectedGameObject(s.Ui.Find("Canvas")); break;
            case "hide the field": field.SceneObject.SetActive(false); break;
        }

        // Enter both ends the edit and takes the focus away, and the two together must not raise
        // the event twice.
        Assert.Single(ends);
        Assert.Equal("12", ends[0].Text);
        Assert.False(field.IsFocused);
        bool byEnter = how is "return" or "keypad enter";
        Assert.Equal(byEnter, ends[0].ReturnDown);
        if (byEnter) Assert.Same(field.SceneObject, s.Ui.Selected); // the field stays selected
        Assert.Equal(how == "click another field", other.IsFocused);
    }

    /// <summary>
    /// A limit of 0 means no limit. In "-12a3-" the a is dropped, and so is the second minus, which
    /// is not at the start; in "1.2.3x" the second point and the x go.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "a b!7", "a b!7")]
    [InlineData(ContentType.IntegerNumber, 0, "-12a3-", "-123")]
    [InlineData(ContentType.DecimalNumber, 0, "1.2.3x", "1.23")]
    [InlineData(ContentType.Alphanumeric, 0, "ab-12 Z!", "ab12Z")]
    [InlineData(ContentType.Pin, 0, "12ab34", "1234")]
    [InlineData(ContentType.Standard, 4, "123456", "1234")]
    public void Typing_follows_the_content_type_and_the_character_limit(ContentType type, int limit, string typed, string expected)
    {
        var (s, field, _) = Fields();
        field.ContentType = type;
        field.CharacterLimit = limit;
        int changes = 0;
        field.OnValueChanged.AddListener(_ => changes++);
        field.SimulateClick();
        s.Ui.Type(typed);
        Assert.Equal(expected, field.Text);
        // Dropped characters raise no change, so the count equals the length of the result:
        // "-12a3-" has six characters but makes four changes.
        Assert.Equal(expected.Length, changes);
    }

    [Fact]
    public void Setting_the_text_from_code_runs_the_rules_and_raises_the_change_once()
    {
        var (_, field, _) = Fields();
        field.ContentType = ContentType.IntegerNumber;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.Text = "12ab3";
        // Filtering has already left 123 in the field, so this sets an equal text and raises
        // nothing.
        field.Text = "123";
        Assert.Equal("123", field.Text);
        Assert.Equal(new[] { "123" }, changes);
        field.SetTextWithoutNotify("9");
        Assert.Equal("9", field.Text);
        Assert.Single(changes);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_delete()
    {
        var (s, field, _) = Fields();
        field.SimulateClick();
        s.Ui.Type("abc");
        // With | as the caret, this gives ab|c, Backspace a|c, Home and Delete |c, and End and d
        // cd|.
        s.Ui.Press(Key.LeftArrow);
        s.Ui.Press(Key.Backspace);
        Assert.Equal("ac", field.Text);
        s.Ui.Press(Key.Home);
        s.Ui.Press(Key.Delete);
        Assert.Equal("c", field.Text);
        s.Ui.Press(Key.End);
        s.Ui.Type("d");
        Assert.Equal("cd", field.Text);
        s.Ui.Press(Key.Escape);
        Assert.Equal("", field.Text); // back to what it held when focused
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_password_is_drawn_masked_with_its_caret()
    {
        var (s, field, _) = Fields();
        field.ContentType = ContentType.Password;
        // Without blinking, the check for the drawn caret does not depend on when the frame falls.
        field.CaretBlinkRate = 0;
        field.SimulateClick();
        s.Ui.Type("abc");
        Assert.Equal("abc", field.Text);
        Assert.True(s.Ui.WasDrawn("***"));
        Assert.False(s.Ui.WasDrawn("abc"));
        var text = s.Ui.FindDrawnText("***")!.Value;
        // The caret stands just after the third mask character.
        Assert.Contains(s.Host.Renderer.Commands, c => c.Kind == DrawKind.Rect && c.Bounds.Width == field.CaretWidth
            && MathF.Abs(c.Bounds.X - text.Bounds.XMax) < 0.5f);
    }

    [Fact]
    public void A_field_that_is_not_interactable_takes_no_focus()
    {
        var (s, field, _) = Fields();
        field.Interactable = false;
        // The click gives no focus, so the character typed next does not get into the field.
        s.Ui.Click("Field");
        s.Ui.Type("1");
        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
    }
}
