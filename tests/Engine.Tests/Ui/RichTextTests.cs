/*
 * Checks rich text from markup to drawn text. The parser cases turn each span into a short string
 * through Describe, so that one table can cover styles, nesting and malformed tags. The other
 * tests load a label in a headless scene, step the host so that it draws, and then look at the
 * draw commands or the size the label settled on.
 */
using System.Globalization;

namespace Engine.Tests.Ui;

public class RichTextTests
{
    private static string Describe(string text)
    {
        var spans = new ValueList<RichTextSpan>();
        RichText.Parse(text, spans);
        return string.Join("|", spans.Select(s =>
        {
            var sb = new System.Text.StringBuilder(text.Substring(s.Start, s.Length)).Append(':');
            if ((s.Style & FontStyle.Bold) != 0) sb.Append('B');
            if ((s.Style & FontStyle.Italic) != 0) sb.Append('I');
            if (s.Color is { } c)
            {
                var (r, g, b, a) = c.ToBytes();
                sb.Append(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}{a:X2}");
            }
            if (s.Size is { } z) sb.Append(CultureInfo.InvariantCulture, $"@{z}");
            return sb.ToString();
        }));
    }

    /// <summary>
    /// A tag that is unknown, has a bad value or closes nothing stays in the text as typed. An
    /// unclosed tag runs to the end, a closing colour restores the outer one, and a missing alpha
    /// becomes FF.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain:")]
    [InlineData("<b>Bold</b> text", "Bold:B| text:")]
    [InlineData("<B>up</B>", "up:B")]
    [InlineData("<b><i>both</i></b>", "both:BI")]
    [InlineData("<color=#FF0000>red</color>", "red:#FF0000FF")]
    [InlineData("<color=#00FF0080>half</color>", "half:#00FF0080")]
    [InlineData("<color=yellow>named</color>", "named:#FFFF00FF")]
    [InlineData("<color=\"#F00\">quoted short</color>", "quoted short:#FF0000FF")]
    [InlineData("<size=30>big</size> small", "big:@30| small:")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "a:#FF0000FF|b:#0000FFFF|c:#FF0000FF")]
    [InlineData("<b>left open", "left open:B")]
    [InlineData("a</b>b", "a</b>b:")]
    [InlineData("<unknown>x", "<unknown>x:")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>:")]
    [InlineData("<size=-3>x</size>", "<size=-3>x</size>:")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0:")]
    [InlineData("<b></b>", "")]
    public void Markup_splits_the_text_into_styled_spans(string text, string expected) =>
        Assert.Equal(expected, Describe(text));

    [Fact]
    public void A_label_draws_each_styled_piece_as_a_segment_and_wraps_at_word_ends()
    {
        Text label = null!;
        var s = UiScene.Load(c =>
        {
            // 20-unit text is 11 units a character when measured headless: seven characters fit in 100.
            label = WidgetFactory.Text(c, "Label", "<b>one</b> two three", new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(100, 100), 20, TextAnchor.UpperLeft);
        });
        s.Host.Step();
        var texts = s.Host.Renderer.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        // "one two" takes 7 x 11 = 77 units and adding " three" would need 143, so the line breaks
        // there. The space at the break is not drawn, but PlainText keeps it.
        Assert.Equal(new[] { "one", " two", "three" }, texts.Select(t => t.Text));
        Assert.Equal(texts[0].Bounds.Y, texts[1].Bounds.Y);
        Assert.Equal(texts[0].Bounds.XMax, texts[1].Bounds.X, 3);
        Assert.Equal(texts[0].Bounds.Y + 20, texts[2].Bounds.Y, 3);
        Assert.Equal(texts[0].Bounds.X, texts[2].Bounds.X, 3);
        Assert.Equal("one two three", label.PlainText);
    }

    [Fact]
    public void Lines_that_do_not_fit_are_left_out_and_best_fit_picks_the_largest_size_that_fits()
    {
        Text cut = null!, fit = null!;
        var s = UiScene.Load(c =>
        {
            // Lines are 20 high: two take 40 of the 45 units and a third would need 60.
            cut = WidgetFactory.Text(c, "Cut", "first\nsecond\nthird", new System.Numerics.Vector2(0, 200), new System.Numerics.Vector2(300, 45), 20);
            fit = WidgetFactory.Text(c, "Fit", "0123456789", new System.Numerics.Vector2(0, -200), new System.Numerics.Vector2(110, 60), 40);
            fit.BestFit = true;
            // Kept on one line, the digits are limited by width: size 40 would fit the height of
            // 60 but need 220 units across.
            fit.HorizontalOverflow = HorizontalWrapMode.Overflow;
            fit.MinSize = 8;
            fit.MaxSize = 40;
        });
        s.Host.Step();
        Assert.True(s.Ui.WasDrawn("second"));
        Assert.False(s.Ui.WasDrawn("third"));
        Assert.Equal(20, fit.ResolvedFontSize); // ten characters of 0.55 x 20 fill the 110 units
    }
}
