/*
 * Turns a label's styled spans into positioned runs, which Text draws and measures carets against.
 * Build is the way in: it settles the font size, has Lines cut the text into tokens grouped by
 * line, then has Place align those lines and fill Runs. Lines and Place share _tokens, _lines and
 * the two totals, which every Lines call resets, so Place must follow a Lines call made at the
 * final size.
 */
namespace Engine;

/// <summary>
/// Lays a label's spans out in lines: word wrapping (a word longer than the line breaks between
/// characters), explicit line breaks, vertical truncation (lines that do not fit whole are left out),
/// alignment, and the largest font size that fits when best fit is on. The result is kept until the
/// label, its rect or the renderer change.
/// </summary>
internal sealed class TextLayout
{
    public readonly ValueList<TextRun> Runs = new();
    public float FontSize;
    /// <summary>
    /// Taken from the lines Place kept, so truncated lines add nothing; the width leaves out
    /// trailing spaces.
    /// </summary>
    public float ContentWidth, ContentHeight;

    private readonly ValueList<TextRun> _tokens = new();
    private readonly ValueList<TextLine> _lines = new();
    /// <summary>
    /// Totals of the latest Lines pass, before truncation; the best-fit search judges a size by
    /// them.
    /// </summary>
    private float _maxLineWidth, _totalHeight;

    /// <summary>Lays the text out in a rect; <paramref name="measuring"/> ignores best fit and truncation (preferred sizes).</summary>
    public void Build(string text, ValueList<RichTextSpan> spans, IRenderer r, Text label, float width, float height, bool measuring = false, bool noWrap = false)
    {
        bool wrap = !noWrap && label.HorizontalOverflow == HorizontalWrapMode.Wrap;
        bool truncate = !measuring && label.VerticalOverflow == VerticalWrapMode.Truncate;
        float size = label.FontSize;
        if (label.BestFit && !measuring)
        {
            // Binary search over whole sizes. With 10 to 40 it tries 25 first, then 33 if that
            // fits or 17 if not. When nothing fits, best stays at the minimum.
            int lo = Math.Max(1, label.MinSize), hi = Math.Max(lo, label.MaxSize), best = lo;
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                Lines(text, spans, r, mid, label, width, wrap);
                // Width matters only without wrapping, since wrapping already breaks lines to the
                // width. The small tolerance absorbs float rounding.
                if (_totalHeight <= height + 0.01f && (wrap || _maxLineWidth <= width + 0.01f)) { best = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
            size = best;
        }
        // Needed even after the search, whose last probe may have been a size that did not fit and
        // left its tokens behind.
        Lines(text, spans, r, size, label, width, wrap);
        FontSize = size;
        Place(label.Alignment, width, height, truncate);
    }

    /// <summary>
    /// Walks the spans left to right, with x as the pen position on the current line. A word may
    /// cross spans, so wordFirst remembers where it began in case it has to move down whole.
    /// </summary>
    private void Lines(string text, ValueList<RichTextSpan> spans, IRenderer r, float size, Text label, float width, bool wrap)
    {
        _tokens.Clear();
        _lines.Clear();
        _maxLineWidth = _totalHeight = 0;
        int lineFirst = 0;
        int wordFirst = -1; // first token of the word being laid, -1 after a space or a line start
        float x = 0;
        const float Eps = 0.01f;

        for (int s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            // A span's own size wins over the label's, so best fit does not scale that span.
            float sz = span.Size ?? size;
            var style = label.FontStyle | span.Style;
            int i = span.Start, end = span.Start + span.Length;
            while (i < end)
            {
                char c = text[i];
                if (c == '\n')
                {
                    EndLine(size, label.LineSpacing);
                    x = 0; wordFirst = -1; i++;
                    continue;
                }
                // Skipped without a token, so "\r\n" ends just one line.
                if (c == '\r') { i++; continue; }
                bool space = c is ' ' or '\t';
                int j = i + 1;
                while (j < end && text[j] != '\n' && text[j] != '\r' && (text[j] is ' ' or '\t') == space) j++;

                if (space)
                {
                    float w = r.MeasureText(text.AsSpan(i, j - i), sz, style).X;
                    // The x > 0 test keeps spaces that open a line, such as an indent, even when
                    // they are too wide.
                    if (wrap && x > 0 && x + w > width + Eps)
                    {
                        // Spaces at a wrap point vanish.
                        EndLine(size, label.LineSpacing);
                        x = 0;
                    }
                    else
                    {
                        Add(i, j - i, s, x, w, sz, style, span.Color, true, r);
                        x += w;
                    }
                    wordFirst = -1;
                    i = j;
                    continue;
                }

                while (i < j)
                {
                    float w = r.MeasureText(text.AsSpan(i, j - i), sz, style).X;
                    if (!wrap || x + w <= width + Eps)
                    {
                        if (wordFirst < 0) wordFirst = _tokens.Count;
                        Add(i, j - i, s, x, w, sz, style, span.Color, false, r);
                        x += w;
                        i = j;
                        break;
                    }
                    if (x > 0 && wordFirst > lineFirst)
                    {
                        // The word began in an earlier span on this line: carry its pieces over.
                        EndLine(size, label.LineSpacing, wordFirst);
                        // With pieces at X 30 and 50, the shift of 30 moves them to 0 and 20. The
                        // word then starts its line, so the retry cannot carry it again and may
                        // split it instead.
                        float shift = _tokens[wordFirst].X;
                        x = 0;
                        for (int k = wordFirst; k < _tokens.Count; k++)
                        {
                            var t = _tokens[k];
                            t.X -= shift;
                            _tokens[k] = t;
                            x = t.X + t.Width;
                        }
                        lineFirst = wordFirst;
                        continue;
                    }
                    // A space came just before, so the whole word moves to a new line and is tried
                    // again there.
                    if (x > 0 && wordFirst < 0)
                    {
                        EndLine(size, label.LineSpacing);
                        lineFirst = _tokens.Count;
                        x = 0;
                        continue;
                    }
                    // Longer than the line: as many characters as fit, at least one on an empty line.
                    int fit = 0;
                    for (int k = 1; k <= j - i; k++)
                    {
                        if (x + r.MeasureText(text.AsSpan(i, k), sz, style).X > width + Eps) break;
                        fit = k;
                    }
                    // Not even one character fits after what the line already holds: end the line
                    // and retry from x 0.
                    if (fit == 0 && x > 0)
                    {
                        EndLine(size, label.LineSpacing);
                        lineFirst = _tokens.Count;
                        x = 0; wordFirst = -1;
                        continue;
                    }
                    // Forces progress: in a rect of width 0, each character gets a line of its own
                    // instead of looping forever.
                    if (fit == 0) fit = 1;
                    float fw = r.MeasureText(text.AsSpan(i, fit), sz, style).X;
                    Add(i, fit, s, x, fw, sz, style, span.Color, false, r);
                    EndLine(size, label.LineSpacing);
                    lineFirst = _tokens.Count;
                    x = 0; wordFirst = -1;
                    i += fit;
                }
            }
        }
        // Closes the last line, so there is at least one line even for empty text, and "a\n" gives
        // two.
        EndLine(size, label.LineSpacing);

        void EndLine(float baseSize, float spacing, int upTo = -1)
        {
            // Tokens from upTo onward stay in the list and become the start of the next line.
            int last = upTo < 0 ? _tokens.Count : upTo;
            float h = 0, w = 0;
            for (int k = lineFirst; k < last; k++)
            {
                var t = _tokens[k];
                h = MathF.Max(h, t.Height);
                if (!t.Space) w = t.X + t.Width; // trailing spaces do not count
            }
            // A line without tokens takes the base size as its height, so blank lines still take
            // up room.
            if (h <= 0) h = baseSize;
            h *= spacing <= 0 ? 1 : spacing;
            _lines.Add(new TextLine { FirstToken = lineFirst, TokenCount = last - lineFirst, Width = w, Height = h });
            _maxLineWidth = MathF.Max(_maxLineWidth, w);
            _totalHeight += h;
            lineFirst = last;
        }
    }

    private void Add(int start, int length, int span, float x, float w, float size, FontStyle style, Color? color, bool space, IRenderer r)
    {
        // Height comes from measuring an empty string, so it depends on size and style, not on the
        // characters.
        float h = r.MeasureText(ReadOnlySpan<char>.Empty, size, style).Y;
        if (h <= 0) h = size;
        _tokens.Add(new TextRun { Start = start, Length = length, Span = span, X = x, Width = w, Height = h, Size = size, Style = style, Color = color, Space = space });
    }

    private void Place(TextAnchor alignment, float width, float height, bool truncate)
    {
        Runs.Clear();
        int a = (int)alignment;
        // Relies on the enum's row-by-row order: MiddleRight is 5, so 5 % 3 = 2 gives 1 (right)
        // and 5 / 3 = 1 gives 0.5 (middle).
        float hAlign = (a % 3) * 0.5f, vAlign = (a / 3) * 0.5f;
        int lineCount = _lines.Count;
        float used = 0;
        if (truncate)
        {
            int n = 0;
            for (int li = 0; li < _lines.Count; li++)
            {
                var l = _lines[li];
                if (used + l.Height > height + 0.01f) break;
                used += l.Height;
                n++;
            }
            lineCount = n;
        }
        else used = _totalHeight;

        ContentWidth = 0;
        ContentHeight = used;
        // Negative when untruncated text is taller than the rect: height 20, used 50, middle gives
        // -15, so it overflows evenly above and below.
        float y = (height - used) * vAlign;
        for (int li = 0; li < lineCount; li++)
        {
            var line = _lines[li];
            ContentWidth = MathF.Max(ContentWidth, line.Width);
            float lx = (width - line.Width) * hAlign;
            int end = line.FirstToken + line.TokenCount;
            while (end > line.FirstToken && _tokens[end - 1].Space) end--;
            int lineRuns = Runs.Count;
            for (int k = line.FirstToken; k < end; k++)
            {
                var t = _tokens[k];
                t.X += lx;
                // Tokens sit on the line's bottom edge: a 20-high token in a 30-high line starts
                // 10 down, so mixed sizes share a bottom and extra line spacing falls above.
                t.Y = y + line.Height - t.Height;
                if (Runs.Count > lineRuns)
                {
                    var prev = Runs[^1];
                    // Joins neighbours of one span into a single run; a skipped '\r' leaves a gap
                    // in the indices and keeps them apart. The lineRuns check stops joins across
                    // lines.
                    if (prev.Span == t.Span && prev.Start + prev.Length == t.Start)
                    {
                        prev.Length += t.Length;
                        prev.Width = t.X + t.Width - prev.X;
                        prev.Space = false;
                        // prev is a struct copy, so the joined run must be written back.
                        Runs[^1] = prev;
                        continue;
                    }
                }
                Runs.Add(t);
            }
            y += line.Height;
        }
    }
}
