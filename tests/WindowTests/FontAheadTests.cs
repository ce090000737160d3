/*
 * Three tests cover how FontLibrary makes, reuses and lists its atlases. Two ask real libraries
 * for atlases inside window.Run and carry plain numbers out, so the assertions run after the
 * libraries are disposed. The third needs no window and checks the text form of the atlas list.
 */
using Engine;
using Engine.Raylib;

namespace WindowTests;

/// <summary>Atlases made on workers while the window opens are the atlases the frame thread would make.</summary>
[Collection(WindowCollection.Name)]
public sealed class FontAheadWindowTests(WindowFixture window)
{
    [WindowFact]
    public void An_atlas_made_ahead_is_taken_when_first_asked_for_and_measures_as_one_made_then()
    {
        var (ahead, aheadWidth, madeWidth, glyphs, list) = window.Run(() =>
        {
            using var early = new FontLibrary();
            // Two atlases are ordered but just one is asked for below, which separates "made
            // ahead" from "made ahead and taken".
            early.MakeAhead([new FontAtlasKey(FontStyle.Bold, 24), new FontAtlasKey(FontStyle.Normal, 18)]);
            var a = early.Get(FontStyle.Bold, 24, "Bet 12,50 €".Select(c => (int)c).ToArray());
            using var late = new FontLibrary();
            // The second library has nothing prepared, so its atlas is made on request and serves
            // as the yardstick for widths and glyph counts.
            var b = late.Get(FontStyle.Bold, 24, "Bet 12,50 €".Select(c => (int)c).ToArray());
            int[] text = "BET TERMINAL 0123456789".Select(c => (int)c).ToArray();
            // Normal 18 was made ahead but never asked for: it is let go, not kept.
            early.DropAhead();
            return (early.MadeAhead, a.Measure(text, 24), b.Measure(text, 24), (a.Font.GlyphCount, b.Font.GlyphCount), early.MadeSoFar);
        });

        // One and not two: the dropped Normal 18 does not count, and it is missing from the list
        // as well.
        Assert.Equal(1, ahead);
        Assert.Equal(madeWidth, aheadWidth);
        Assert.Equal(glyphs.Item2, glyphs.Item1);
        Assert.Equal([new FontAtlasKey(FontStyle.Bold, 24)], list);
    }

    [WindowFact]
    public void A_large_atlas_starts_with_fewer_letters_and_is_made_again_whole_for_a_text_beyond_them()
    {
        var (first, small, whole, hasLetter) = window.Run(() =>
        {
            using var fonts = new FontLibrary();
            int[] amount = "x2 1.250,00 €".Select(c => (int)c).ToArray();
            int first = fonts.Get(FontStyle.Bold, 80, amount).Font.GlyphCount;
            int small = fonts.Get(FontStyle.Bold, 24, amount).Font.GlyphCount;
            // A letter of Latin Extended-A, which a large atlas does not start with.
            int[] name = "ŁÓDŹ".Select(c => (int)c).ToArray();
            // The same key as the first request, now with letters that atlas lacks, which forces a
            // new one. Its glyph count must pass even the small atlas's, so it holds more than the
            // usual starting set.
            var remade = fonts.Get(FontStyle.Bold, 80, name);
            return (first, small, remade.Font.GlyphCount, remade.HasAll(name));
        });

        Assert.True(first < small, $"the large atlas holds {first} glyphs, the small one {small}");
        Assert.True(whole > small, $"made again, the large atlas holds {whole} glyphs");
        Assert.True(hasLetter);
    }

    [Fact]
    public void The_list_of_atlases_kept_for_the_next_start_reads_back_and_passes_over_what_names_no_atlas()
    {
        var atlases = new[] { new FontAtlasKey(FontStyle.Normal, 14), new FontAtlasKey(FontStyle.Bold | FontStyle.Mono, 80) };
        Assert.Equal(atlases, FontLibrary.ParseList(FontLibrary.FormatList(atlases)));
        // From this text one entry survives: the repeat of "1 24" is dropped, and so are size 25,
        // unknown styles, a word for a number, lines with one or three fields, the blank line and
        // a size of 41 digits, far beyond an int.
        Assert.Equal([new FontAtlasKey(FontStyle.Bold, 24)],
            FontLibrary.ParseList("1 24\n1 24\n1 25\n99 24\n-1 14\nbold 24\n1\n2 44 7\n\n1 2" + new string('4', 40) + "\n"));
    }
}
