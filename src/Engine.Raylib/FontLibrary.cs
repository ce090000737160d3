using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The system's TTF faces as fontconfig names them ("sans", "sans:bold", "mono", "mono:bold"),
/// each loaded lazily at a few pixel sizes with every character the screens can show, drawn with
/// bilinear filtering from the nearest size at or above the one asked for. Raylib's built-in font
/// stands in for a face that cannot be found or loaded.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Sizes atlases are made at; a text is drawn from the smallest one not below its size.</summary>
    public static readonly int[] AtlasSizes = { 14, 18, 24, 32, 44, 60, 80 };

    /// <summary>The raylib log level to return to after loading a font quietly.</summary>
    internal static TraceLogLevel LogLevel { get; set; } = TraceLogLevel.Warning;

    private readonly Dictionary<FontStyle, Face> _faces = new();
    private readonly Func<string, string?> _resolve;

    /// <param name="resolve">Finds the font file for a fontconfig pattern; the known files, then fc-match, by default.</param>
    public FontLibrary(Func<string, string?>? resolve = null) => _resolve = resolve ?? FontFiles.Find;

    /// <summary>Everything the screens draw: Latin-1 and Latin Extended-A, punctuation, currency
    /// signs, arrows, maths, box drawing, blocks, shapes, card suits, stars, ballot boxes, checks.</summary>
    public static int[] WantedCodepoints { get; } = BuildWanted();

    private static int[] BuildWanted()
    {
        var list = new List<int>();
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);
        Range(0xA0, 0x17F);
        Range(0x2010, 0x2027);
        Range(0x2030, 0x203A);
        Range(0x20A0, 0x20BF);   // ₹ € ₨ ₩ ...
        Range(0x2116, 0x2116);   // №
        Range(0x2122, 0x2122);   // ™
        Range(0x2190, 0x21FF);   // arrows
        Range(0x2212, 0x2212);   // minus
        Range(0x221E, 0x221E);   // infinity
        Range(0x2500, 0x25FF);   // box drawing, blocks, geometric shapes
        Range(0x2605, 0x2606);   // stars
        Range(0x2610, 0x2612);   // ballot boxes
        Range(0x2660, 0x2667);   // card suits
        Range(0x2713, 0x2718);   // check and cross marks
        return list.ToArray();
    }

    /// <summary>The font file used for a style, or null when raylib's built-in font stands in.</summary>
    public string? FileFor(FontStyle style) => GetFace(style).File;

    /// <summary>The loaded font and glyph advances for text of this style and pixel size.</summary>
    public SizedFont Get(FontStyle style, float size) => GetFace(style).Get(size, ReadOnlySpan<int>.Empty);

    /// <summary>
    /// The font for a text of these characters: an atlas starts with the Latin characters and the
    /// common signs only, and is made again with every character the face holds the first time a
    /// text needs one beyond them (most screens never do; the atlases stay small and quick to make).
    /// </summary>
    public SizedFont Get(FontStyle style, float size, ReadOnlySpan<int> codepoints) => GetFace(style).Get(size, codepoints);

    /// <summary>Characters every atlas holds from the start.</summary>
    internal static bool IsBasic(int c) =>
        c < 0x180 || c is >= 0x2010 and <= 0x2027 or 0x20AC or 0x20B9 or 0x2212 or 0x2190 or 0x2192 or 0x2022;

    /// <summary>
    /// Atlases this large and larger start with Latin-1 and the common signs only, not the rest of
    /// the European letters: their texts are amounts, counts and short labels, and each glyph of
    /// them costs as much texture as a dozen small ones.
    /// </summary>
    internal const int LargeAtlasFrom = 44;

    /// <summary>Characters an atlas of this size holds from the start.</summary>
    internal static bool IsBasic(int c, int size) =>
        size < LargeAtlasFrom ? IsBasic(c) : c < 0x100 || c is 0x20AC or 0x20B9 or 0x2212 or 0x2190 or 0x2192 or 0x2022;

    private Face GetFace(FontStyle style)
    {
        style &= FontStyle.Bold | FontStyle.Mono;
        if (_faces.TryGetValue(style, out var face)) return face;
        string pattern = ((style & FontStyle.Mono) != 0 ? "mono" : "sans") + ((style & FontStyle.Bold) != 0 ? ":bold" : "");
        string? file = _resolve(pattern);
        if (file != null && !IsLoadable(file)) file = null;
        face = new Face(file);
        _faces[style] = face;
        return face;
    }

    /// <summary>
    /// Starts making these atlases (of the first characters) on worker threads, to be taken when a
    /// text first asks for them: the window's thread then only hands them to the GL. Call as early as
    /// possible with the atlases the first screen is expected to show (see <see cref="ParseList"/>).
    /// </summary>
    public void MakeAhead(IEnumerable<FontAtlasKey> atlases)
    {
        // One worker makes them one after another: threads of their own would each keep a native
        // heap and a stack of their own resident long after.
        var work = new List<Action>();
        foreach (var a in atlases)
            if (GetFace(a.Style).MakeAhead(a.Size) is { } make) work.Add(make);
        if (work.Count == 0) return;
        Task.Factory.StartNew(() => { foreach (var make in work) make(); }, CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Lets go of atlases made ahead that no text asked for (the first screen showed other ones).</summary>
    public void DropAhead()
    {
        foreach (var face in _faces.Values) face.DropAhead();
    }

    /// <summary>How many of the atlases made were taken from those made ahead.</summary>
    public int MadeAhead => _faces.Values.Sum(f => f.MadeAhead);

    /// <summary>The styles and sizes of the atlases made so far, as <see cref="FormatList"/> writes them.</summary>
    public IReadOnlyList<FontAtlasKey> MadeSoFar =>
        (from f in _faces where f.Value.File != null from a in f.Value.Loaded select new FontAtlasKey(f.Key, a.BaseSize)).OrderBy(a => a.Style).ThenBy(a => a.Size).ToList();

    /// <summary>One "style size" line for each atlas ("Bold 24").</summary>
    public static string FormatList(IEnumerable<FontAtlasKey> atlases) =>
        string.Concat(atlases.Select(a => $"{(int)a.Style} {a.Size}\n"));

    /// <summary>
    /// The atlases a list written by <see cref="FormatList"/> names; lines that name no style and
    /// size an atlas is made at are passed over (the file may be cut short or written by hand).
    /// </summary>
    public static List<FontAtlasKey> ParseList(string text)
    {
        var list = new List<FontAtlasKey>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2 &&
                int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int style) && (style & ~(int)(FontStyle.Bold | FontStyle.Mono)) == 0 &&
                int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int size) && Array.IndexOf(AtlasSizes, size) >= 0 &&
                !list.Contains(new FontAtlasKey((FontStyle)style, size)))
                list.Add(new FontAtlasKey((FontStyle)style, size));
        }
        return list;
    }

    /// <summary>How many atlases were made (or made again with more characters) since the library opened.</summary>
    public int AtlasesMade
    {
        get
        {
            int n = 0;
            foreach (var face in _faces.Values) n += face.Made;
            return n;
        }
    }

    /// <summary>The atlases made so far, for measuring what the fonts hold in memory.</summary>
    public IEnumerable<(FontStyle Style, int Size, int Glyphs, int Width, int Height, PixelFormat Format, int Used)> Atlases =>
        from f in _faces
        from a in f.Value.Loaded
        select (f.Key, a.BaseSize, a.Font.GlyphCount, a.Font.Texture.Width, a.Font.Texture.Height, a.Font.Texture.Format, a.UsedHeight());

    private static bool IsLoadable(string file) =>
        File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        foreach (var f in _faces.Values) f.Dispose();
        _faces.Clear();
    }

    private sealed class Face(string? file) : IDisposable
    {
        private readonly SizedFont?[] _sizes = new SizedFont?[AtlasSizes.Length];
        private readonly bool[] _complete = new bool[AtlasSizes.Length];
        private SizedFont? _builtIn;
        private int[]? _codepoints;
        // The first characters of the small atlases and of the large ones.
        private readonly int[]?[] _basic = new int[]?[2];
        public string? File { get; private set; } = file;
        public int Made { get; private set; }

        public SizedFont Get(float size, ReadOnlySpan<int> needed)
        {
            if (File == null) return _builtIn ??= SizedFont.BuiltIn();
            int i = 0;
            while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < size - 0.5f) i++;
            var f = _sizes[i];
            if (f != null && (_complete[i] || f.HasAll(needed))) return f;
            int atlasSize = AtlasSizes[i], tier = atlasSize < LargeAtlasFrom ? 0 : 1;
            bool complete = f != null || !AllBasic(needed, atlasSize);
            var ahead = TakeAhead(i);
            SizedFont? loaded;
            if (ahead is var (codepoints, basic, made) && !complete)
            {
                _codepoints ??= codepoints;
                _basic[tier] ??= basic;
                loaded = made == null ? null : SizedFont.FromMade(made);
                MadeAhead++;
            }
            else
            {
                ahead?.Made?.Free();
                _codepoints ??= FontFiles.Supported(File, WantedCodepoints);
                var first = _basic[tier] ??= BasicOf(_codepoints, atlasSize);
                loaded = SizedFont.Load(File, atlasSize, complete ? _codepoints : first);
            }
            if (loaded == null)
            {
                // A file that will not load is given up for good; the built-in font stands in.
                File = null;
                return _builtIn ??= SizedFont.BuiltIn();
            }
            f?.Unload();
            Made++;
            _complete[i] = complete;
            return _sizes[i] = loaded;
        }

        public IEnumerable<SizedFont> Loaded => _sizes.Where(f => f != null)!;

        // Atlases of the first characters made on a worker before they are asked for.
        private readonly Task<(int[] Codepoints, int[] Basic, FontAtlas.Made? Made)>?[] _ahead = new Task<(int[], int[], FontAtlas.Made?)>?[AtlasSizes.Length];
        public int MadeAhead { get; private set; }

        /// <summary>What makes the atlas of this size ahead, to be run on a worker; null when it is made or being made.</summary>
        public Action? MakeAhead(int size)
        {
            int i = Array.IndexOf(AtlasSizes, size);
            var file = File;
            if (i < 0 || file == null || _sizes[i] != null || _ahead[i] != null) return null;
            var done = new TaskCompletionSource<(int[], int[], FontAtlas.Made?)>(TaskCreationOptions.RunContinuationsAsynchronously);
            _ahead[i] = done.Task;
            return () =>
            {
                try
                {
                    var codepoints = FontFiles.Supported(file, WantedCodepoints);
                    var basic = BasicOf(codepoints, size);
                    using (SizedFont.Quietly()) done.SetResult((codepoints, basic, FontAtlas.Make(file, size, basic)));
                }
                catch (Exception e)
                {
                    done.SetException(e);
                }
            };
        }

        private (int[] Codepoints, int[] Basic, FontAtlas.Made? Made)? TakeAhead(int i)
        {
            var task = _ahead[i];
            if (task == null) return null;
            _ahead[i] = null;
            try { return task.GetAwaiter().GetResult(); }
            catch (Exception e)
            {
                // Whatever kept the worker from making it, the atlas is made here as without one made ahead.
                Trace.WriteLine($"fonts: an atlas made ahead failed ({e.GetType().Name}: {e.Message}); it is made now");
                return null;
            }
        }

        /// <summary>Lets go of atlases made ahead that no text asked for.</summary>
        public void DropAhead()
        {
            for (int i = 0; i < _ahead.Length; i++) TakeAhead(i)?.Made?.Free();
        }

        // A loop, not a lambda: a closure over the size would be made on every call of Get.
        private static int[] BasicOf(int[] codepoints, int size)
        {
            var basic = new List<int>(codepoints.Length);
            foreach (var c in codepoints) if (IsBasic(c, size)) basic.Add(c);
            return basic.ToArray();
        }

        private static bool AllBasic(ReadOnlySpan<int> codepoints, int size)
        {
            foreach (var c in codepoints) if (!IsBasic(c, size)) return false;
            return true;
        }

        public void Dispose()
        {
            DropAhead();
            foreach (var f in _sizes) f?.Unload();
            Array.Clear(_sizes);
        }
    }
}
