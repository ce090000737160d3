using System.Numerics;

namespace Engine;

/// <summary>
/// Decides whether a frame needs its picture drawn again. The world draws each frame into the gate,
/// which keeps the commands (allocating nothing once its buffers have grown) and compares them with
/// the commands of the last drawn picture; only when they differ, input came, the scene changed or
/// a redraw was asked for are they replayed into the real renderer. A still screen thus costs the
/// managed pass alone: the window keeps the picture it shows. Texts are measured by the real
/// renderer straight away, since layout needs the sizes during the pass.
/// </summary>
public sealed class RedrawGate : IRenderer
{
    private enum Op : byte
    {
        Rect, RoundedRect, StrokeRect, StrokeRoundedRect, Circle, StrokeCircle, RingSector, Polygon, Line, Text,
        Texture, PushClip, PopClip, View3D,
    }

    private struct Cmd
    {
        public Op Op;
        public FontStyle Style;
        public RectF Rect;
        public Color Color;
        public float A, B, C, D, E;
        public int Start, Length, Version;
        /// <summary>Clips open when the command comes: a picture can be resumed only between commands at depth 0.</summary>
        public int Depth;
        public object? Ref;

        public readonly bool SameAs(in Cmd o) =>
            Op == o.Op && Style == o.Style && Rect.Equals(o.Rect) && Color.Equals(o.Color) &&
            A.Equals(o.A) && B.Equals(o.B) && C.Equals(o.C) && D.Equals(o.D) && E.Equals(o.E) &&
            Length == o.Length && Version == o.Version &&
            // Cameras are values; textures are the same only as the same object.
            (Op == Op.View3D ? Equals(Ref, o.Ref) : ReferenceEquals(Ref, o.Ref));
    }

    /// <summary>One frame's commands and the data they point into.</summary>
    private sealed class Frame
    {
        public Cmd[] Cmds = new Cmd[512];
        public int Count;
        public char[] Chars = new char[4096];
        public int CharCount;
        public Vector2[] Points = new Vector2[256];
        public int PointCount;
        public MeshDraw[] Meshes = new MeshDraw[64];
        public int MeshCount;
        public int Depth;
        public int Views;

        public void Clear()
        {
            // Texture and camera references are let go with the frame that drew them.
            Array.Clear(Cmds, 0, Count);
            Count = CharCount = PointCount = MeshCount = Depth = Views = 0;
        }

        public ref Cmd Add(Op op)
        {
            if (Count == Cmds.Length)
            {
                // Not Array.Resize: its code for this struct would be compiled by the JIT on the first frame.
                var grown = new Cmd[Cmds.Length * 2];
                Array.Copy(Cmds, grown, Count);
                Cmds = grown;
            }
            ref var c = ref Cmds[Count++];
            c = default;
            c.Op = op;
            c.Depth = Depth;
            if (op == Op.PushClip) Depth++;
            else if (op == Op.PopClip && Depth > 0) Depth--;
            else if (op == Op.View3D) Views++;
            return ref c;
        }

        public int AddChars(ReadOnlySpan<char> text)
        {
            int at = CharCount;
            if (at + text.Length > Chars.Length) Array.Resize(ref Chars, Math.Max(Chars.Length * 2, at + text.Length));
            text.CopyTo(Chars.AsSpan(at));
            CharCount += text.Length;
            return at;
        }

        public int AddPoints(ReadOnlySpan<Vector2> points)
        {
            int at = PointCount;
            if (at + points.Length > Points.Length) Array.Resize(ref Points, Math.Max(Points.Length * 2, at + points.Length));
            points.CopyTo(Points.AsSpan(at));
            PointCount += points.Length;
            return at;
        }

        public int AddMeshes(IReadOnlyList<MeshDraw> meshes)
        {
            int at = MeshCount;
            if (at + meshes.Count > Meshes.Length) Array.Resize(ref Meshes, Math.Max(Meshes.Length * 2, at + meshes.Count));
            for (int i = 0; i < meshes.Count; i++) Meshes[at + i] = meshes[i];
            MeshCount += meshes.Count;
            return at;
        }

        /// <summary>How many leading commands this frame shares with <paramref name="o"/>.</summary>
        public int Shared(Frame o)
        {
            int n = Math.Min(Count, o.Count);
            for (int i = 0; i < n; i++)
            {
                ref var a = ref Cmds[i];
                ref var b = ref o.Cmds[i];
                if (!a.SameAs(b)) return i;
                switch (a.Op)
                {
                    case Op.Text when !Chars.AsSpan(a.Start, a.Length).SequenceEqual(o.Chars.AsSpan(b.Start, b.Length)):
                    case Op.Polygon when !Points.AsSpan(a.Start, a.Length).SequenceEqual(o.Points.AsSpan(b.Start, b.Length)):
                    case Op.View3D when !Meshes.AsSpan(a.Start, a.Length).SequenceEqual(o.Meshes.AsSpan(b.Start, b.Length)):
                        return i;
                }
            }
            return n;
        }
    }

    /// <summary>A stretch of a frame's meshes handed to the real renderer without copying.</summary>
    private sealed class MeshList : IReadOnlyList<MeshDraw>
    {
        public MeshDraw[] Items = new MeshDraw[0];
        public int Start, Length;
        public MeshDraw this[int index] => (uint)index < (uint)Length ? Items[Start + index] : throw new ArgumentOutOfRangeException(nameof(index));
        public int Count => Length;

        public IEnumerator<MeshDraw> GetEnumerator()
        {
            for (int i = 0; i < Length; i++) yield return Items[Start + i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private readonly IRenderer _measurer;
    private readonly MeshList _meshList = new();
    private Frame _current = new(), _shown = new();
    private bool _drawnOnce, _forced;
    private Vector2 _mouseSeen;
    private Scene? _sceneSeen;

    /// <param name="measurer">The renderer that measures text (the one commands are replayed into, as a rule).</param>
    public RedrawGate(IRenderer measurer) => _measurer = measurer;

    /// <summary>Why the last frame was drawn again; None when it was not.</summary>
    public RedrawReason LastReason { get; private set; }
    public int RedrawnFrames { get; private set; }
    public int KeptFrames { get; private set; }
    /// <summary>Commands of the frame last drawn.</summary>
    public int CommandCount => _shown.Count;
    /// <summary>Whether the frame last drawn holds a 3D view (its picture then needs a depth buffer).</summary>
    public bool Has3DViews => _shown.Views > 0;
    /// <summary>How many leading commands the frame last drawn shares with the one drawn before it.</summary>
    public int SharedCommands { get; private set; }

    /// <summary>The last place at or before <paramref name="index"/> where the drawn frame can be resumed (no clip open).</summary>
    public int ResumableAtOrBefore(int index)
    {
        var f = _shown;
        index = Math.Min(index, f.Count);
        while (index > 0 && (index < f.Count ? f.Cmds[index].Depth : f.Depth) != 0) index--;
        return index;
    }

    /// <summary>
    /// Roughly how many whole pictures the drawn frame's first <paramref name="count"/> commands fill
    /// (each shape's area within the picture): what drawing them costs a software rasteriser.
    /// </summary>
    public float CoverageOf(int count, float width, float height) => CoverageOf(0, count, width, height);

    /// <summary>The same for the commands from <paramref name="from"/> up to (not including) <paramref name="to"/>.</summary>
    public float CoverageOf(int from, int to, float width, float height)
    {
        var f = _shown;
        double sum = 0, full = width * height;
        // What a shape can reach: the picture, narrowed by the clips open where it is drawn.
        Span<RectF> clips = stackalloc RectF[16];
        int depth = 0;
        RectF? limit = Visible;
        for (int i = 0; i < Math.Min(to, f.Count); i++)
        {
            ref var c = ref f.Cmds[i];
            if (c.Op == Op.PushClip)
            {
                if (depth < clips.Length) clips[depth] = limit ?? new RectF(-1e6f, -1e6f, 2e6f, 2e6f);
                depth++;
                limit = limit is RectF l ? l.Intersect(c.Rect) : c.Rect;
                continue;
            }
            if (c.Op == Op.PopClip)
            {
                if (depth > 0 && --depth < clips.Length) limit = clips[depth];
                continue;
            }
            if (i < from || Hidden(f, c)) continue;
            double area = c.Op switch
            {
                Op.Rect => Math.Abs((double)c.Rect.Width * RectAsDrawn(f, i).Height) - HoleArea(f, i),
                Op.RoundedRect => Math.Abs((double)c.Rect.Width * c.Rect.Height) - HoleArea(f, i),
                Op.Texture => Math.Abs((double)c.Rect.Width * c.Rect.Height),
                Op.StrokeRect or Op.StrokeRoundedRect => 2.0 * (Math.Abs(c.Rect.Width) + Math.Abs(c.Rect.Height)) * (c.Op == Op.StrokeRect ? c.A : c.B),
                Op.Circle => Math.PI * c.A * c.A,
                Op.StrokeCircle => 2 * Math.PI * c.A * c.B,
                Op.RingSector => Math.PI * (c.B * c.B - c.A * c.A) * Math.Min(1, Math.Abs(c.D - c.C) / 360.0),
                Op.Line => Math.Sqrt(Math.Pow(c.Rect.Width - c.Rect.X, 2) + Math.Pow(c.Rect.Height - c.Rect.Y, 2)) * c.A,
                _ => 0,
            };
            if (limit is RectF v && area > 0 && c.Op is not Op.Line)
            {
                // Of a shape reaching out of the picture or its clip, the share of its bounds inside.
                var b = Bounds(f, c);
                var inside = b.Intersect(v);
                area *= Math.Clamp(inside.Width * (double)inside.Height / (b.Width * (double)b.Height), 0, 1);
            }
            sum += Math.Min(area, full);
        }
        return (float)(sum / full);
    }

    /// <summary>The kind of the drawn frame's command at <paramref name="index"/> (a shape's name, "Text", "PushClip"...).</summary>
    public string KindOf(int index) => _shown.Cmds[index].Op.ToString();

    /// <summary>A key or button went down or up, characters came, the wheel turned or a finger is on the screen.</summary>
    private static bool HadInput(InputState input)
    {
        if (input.AnyKeyDown || input.TypedCharacters.Count > 0 || input.MouseWheel != 0 || input.TouchCount > 0) return true;
        for (int b = 0; b < 3; b++)
            if (input.GetMouseButtonDown(b) || input.GetMouseButtonUp(b)) return true;
        return false;
    }

    /// <summary>The next frame is drawn again whatever it shows.</summary>
    public void RedrawNext() => _forced = true;

    /// <summary>Called before the world draws its frame into the gate.</summary>
    public void BeginFrame() => _current.Clear();

    /// <summary>
    /// Called after the world's frame: true when the picture must be drawn again (then replay the
    /// commands with <see cref="Replay"/>), false when the kept picture shows this frame already.
    /// </summary>
    public bool EndFrame(World world)
    {
        var reason = RedrawReason.None;
        if (!_drawnOnce) reason |= RedrawReason.First;
        if (_forced) reason |= RedrawReason.Forced;
        var input = world.Input;
        if (HadInput(input) || input.MousePosition != _mouseSeen) reason |= RedrawReason.Input;
        _mouseSeen = input.MousePosition;
        var scene = world.Scenes.ActiveScene;
        if (!ReferenceEquals(scene, _sceneSeen)) reason |= RedrawReason.Scene;
        _sceneSeen = scene;
        int shared = _drawnOnce ? _current.Shared(_shown) : 0;
        if (shared != _current.Count || shared != _shown.Count) reason |= RedrawReason.Content;
        HasChangedRegion = (reason & RedrawReason.Content) != 0 && _drawnOnce && FindChangedRegion(shared, out _changedRegion);

        _forced = false;
        LastReason = reason;
        if (reason == RedrawReason.None)
        {
            KeptFrames++;
            return false;
        }
        _drawnOnce = true;
        SharedCommands = shared;
        RedrawnFrames++;
        (_current, _shown) = (_shown, _current);
        TrimCoveredRects();
        return true;
    }

    /// <summary>
    /// True when the last drawn frame differs from the one before it only in commands of the same
    /// kinds in the same order, or in one stretch of commands that came or went between a start and
    /// an end the two frames share (a caret that blinks, a mark that appears), with no clip or 3D view
    /// among the differing commands: then <see cref="ChangedRegion"/> holds every pixel the two frames
    /// can differ in, and the rest of the kept picture stands.
    /// </summary>
    public bool HasChangedRegion { get; private set; }
    public RectF ChangedRegion => _changedRegion;
    private RectF _changedRegion;

    // Called before the frames swap: _current is the new frame, _shown the one on the picture.
    private bool FindChangedRegion(int from, out RectF region)
    {
        region = default;
        bool any = false;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Add(RectF r)
        {
            x0 = MathF.Min(x0, r.X); y0 = MathF.Min(y0, r.Y);
            x1 = MathF.Max(x1, r.XMax); y1 = MathF.Max(y1, r.YMax);
            any = true;
        }
        if (_current.Count == _shown.Count)
        {
            for (int i = from; i < _current.Count; i++)
            {
                ref var a = ref _current.Cmds[i];
                ref var b = ref _shown.Cmds[i];
                if (a.Op != b.Op) return false;
                if (a.SameAs(b) && SameData(a, b)) continue;
                if (a.Op is Op.PushClip or Op.PopClip or Op.View3D) return false;
                Add(Bounds(_current, a));
                Add(Bounds(_shown, b));
            }
        }
        else
        {
            // Commands came or went: the frames share a start (up to from) and, as a rule, an end;
            // whatever lies between them in either frame is the change.
            int endNew = _current.Count, endOld = _shown.Count;
            while (endNew > from && endOld > from)
            {
                ref var a = ref _current.Cmds[endNew - 1];
                ref var b = ref _shown.Cmds[endOld - 1];
                if (!a.SameAs(b) || !SameData(a, b)) break;
                endNew--;
                endOld--;
            }
            foreach (var (frame, end) in (ReadOnlySpan<(Frame, int)>)[(_current, endNew), (_shown, endOld)])
                for (int i = from; i < end; i++)
                {
                    ref var c = ref frame.Cmds[i];
                    // A clip that came or went changes how every command after it is drawn.
                    if (c.Op is Op.PushClip or Op.PopClip or Op.View3D) return false;
                    Add(Bounds(frame, c));
                }
        }
        if (!any) return false;
        region = new RectF(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    private bool SameData(in Cmd a, in Cmd b) => a.Op switch
    {
        Op.Text => _current.Chars.AsSpan(a.Start, a.Length).SequenceEqual(_shown.Chars.AsSpan(b.Start, b.Length)),
        Op.Polygon => _current.Points.AsSpan(a.Start, a.Length).SequenceEqual(_shown.Points.AsSpan(b.Start, b.Length)),
        _ => true,
    };

    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>Every pixel a command can touch, with a margin for edge smoothing and glyph overhang.</summary>
    private RectF Bounds(Frame f, in Cmd c)
    {
        const float m = 3;
        static RectF Around(float x, float y, float r) => new(x - r, y - r, 2 * r, 2 * r);
        static RectF Grow(RectF r, float d) => new(MathF.Min(r.X, r.XMax) - d, MathF.Min(r.Y, r.YMax) - d, MathF.Abs(r.Width) + 2 * d, MathF.Abs(r.Height) + 2 * d);
        switch (c.Op)
        {
            case Op.Rect:
            case Op.RoundedRect: return Grow(c.Rect, m);
            case Op.StrokeRect: return Grow(c.Rect, c.A + m);
            case Op.StrokeRoundedRect: return Grow(c.Rect, c.B + m);
            case Op.Circle:
            case Op.StrokeCircle: return Around(c.Rect.X, c.Rect.Y, c.A + m);
            case Op.RingSector: return Grow(SectorBounds(c.Rect.Min, c.A, c.B, c.C, c.D), m);
            case Op.Line:
                return Grow(RectF.FromMinMax(Vector2.Min(c.Rect.Min, new Vector2(c.Rect.Width, c.Rect.Height)),
                    Vector2.Max(c.Rect.Min, new Vector2(c.Rect.Width, c.Rect.Height))), c.A + m);
            case Op.Polygon:
            {
                var pts = f.Points.AsSpan(c.Start, c.Length);
                Vector2 min = new(float.MaxValue), max = new(float.MinValue);
                foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
                return pts.IsEmpty ? default : Grow(RectF.FromMinMax(min, max), m);
            }
            case Op.Text:
            {
                float w = _measurer.MeasureText(f.Chars.AsSpan(c.Start, c.Length), c.A, c.Style).X;
                return new RectF(c.Rect.X - c.A - m, c.Rect.Y - c.A - m, w + 2 * c.A + 2 * m, 3 * c.A + 2 * m);
            }
            case Op.Texture:
                if (c.E == 0) return Grow(c.Rect, m);
                var centre = c.Rect.Center;
                return Around(centre.X, centre.Y, c.Rect.Size.Length() / 2 + m);
            default:
                return new RectF(-1e6f, -1e6f, 2e6f, 2e6f);
        }
    }

    /// <summary>
    /// The part of the picture that is shown: shapes wholly outside it (a drawer slid away, a panel
    /// scrolled off) are not replayed, and count for nothing in <see cref="CoverageOf"/>.
    /// </summary>
    public RectF? Visible { get; set; }

    private bool Hidden(Frame f, in Cmd c) =>
        Visible is RectF v && c.Op is not (Op.PushClip or Op.PopClip or Op.Text or Op.View3D) && !Overlap(Bounds(f, c), v);

    // Opaque rectangles of the drawn frame, and how far each is drawn: the rows of one that a later
    // opaque rectangle covers across its whole width, at its top or bottom, are not drawn (whatever
    // came between them is covered there too), as a felt under a title bar and a bottom bar.
    private readonly List<int> _opaqueRects = new();
    private RectF[] _drawnRects = new RectF[64];
    private int[] _drawnIndex = Array.Empty<int>();

    private static bool IsOpaqueRect(in Cmd c) => c.Op == Op.Rect && c.Color.A >= 1 && c.Depth == 0 && c.Rect.Width > 0 && c.Rect.Height > 0;

    // A large fill at depth 0 that a later opaque shape covers in its middle (a felt under an opaque
    // panel, a panel under the one inside it) is drawn round that middle only: the later shape, which
    // no clip narrows, draws over whatever came between them there.
    private const float HoleWorthIt = 4096;
    private const int MostCovers = 12;
    // The covers kept, in the order of their commands: arrays, not a list of tuples, whose code the
    // JIT would compile on the first frame (the framework's own compiled code is for its types).
    private readonly int[] _coverIndex = new int[MostCovers];
    private readonly RectF[] _coverInside = new RectF[MostCovers];
    private int _coverCount;
    private RectF[] _holes = new RectF[0];

    /// <summary>The largest whole-pixel rectangle an opaque shape at depth 0 surely paints, or an empty one.</summary>
    private static RectF SurelyPainted(in Cmd c)
    {
        if (c.Color.A < 1 || c.Depth != 0) return default;
        RectF r;
        switch (c.Op)
        {
            case Op.Rect: r = c.Rect; break;
            // A rounded corner leaves its radius x (1 - 1/sqrt 2) at most uncovered along the diagonal.
            case Op.RoundedRect: r = c.Rect.Inset(MathF.Min(c.A, MathF.Min(c.Rect.Width, c.Rect.Height) / 2) * 0.3f + 1); break;
            case Op.Circle:
                float h = c.A * 0.7f - 1;
                r = new RectF(c.Rect.X - h, c.Rect.Y - h, 2 * h, 2 * h);
                break;
            default: return default;
        }
        float x0 = MathF.Ceiling(r.X), y0 = MathF.Ceiling(r.Y), x1 = MathF.Floor(r.XMax), y1 = MathF.Floor(r.YMax);
        return x1 > x0 && y1 > y0 ? new RectF(x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>
    /// True (as a rule): what a later opaque shape paints over is not drawn. False draws every shape
    /// whole, from the next drawn frame on (a picture to hold the other against).
    /// </summary>
    public bool SkipCovered { get; set; } = true;

    private void FindHoles()
    {
        var f = _shown;
        if (_holes.Length < f.Count) _holes = new RectF[Math.Max(f.Count, _holes.Length * 2)];
        Array.Clear(_holes, 0, f.Count);
        _coverCount = 0;
        if (!SkipCovered) return;
        for (int i = 0; i < f.Count; i++)
        {
            var inside = SurelyPainted(f.Cmds[i]);
            float area = inside.Width * inside.Height;
            if (area < HoleWorthIt) continue;
            if (_coverCount < MostCovers)
            {
                _coverIndex[_coverCount] = i;
                _coverInside[_coverCount++] = inside;
                continue;
            }
            // Only the largest covers are looked at: each command is held against every one.
            int smallest = 0;
            for (int k = 1; k < _coverCount; k++)
                if (_coverInside[k].Width * _coverInside[k].Height < _coverInside[smallest].Width * _coverInside[smallest].Height) smallest = k;
            if (area <= _coverInside[smallest].Width * _coverInside[smallest].Height) continue;
            // The rest keep their order (by index): this one comes after all of them.
            Array.Copy(_coverIndex, smallest + 1, _coverIndex, smallest, _coverCount - smallest - 1);
            Array.Copy(_coverInside, smallest + 1, _coverInside, smallest, _coverCount - smallest - 1);
            _coverIndex[_coverCount - 1] = i;
            _coverInside[_coverCount - 1] = inside;
        }
        int later = 0; // the first cover after the command
        for (int i = 0; i < f.Count; i++)
        {
            while (later < _coverCount && _coverIndex[later] <= i) later++;
            if (later == _coverCount) break;
            ref var c = ref f.Cmds[i];
            if (c.Op is not (Op.Rect or Op.RoundedRect) || c.Depth != 0) continue;
            var drawn = RectAsDrawn(f, i);
            if (drawn.Width * drawn.Height < HoleWorthIt) continue;
            RectF best = default;
            for (int k = later; k < _coverCount; k++)
            {
                var hole = _coverInside[k].Intersect(drawn);
                if (hole.Width * hole.Height > best.Width * best.Height) best = hole;
            }
            if (best.Width * best.Height >= HoleWorthIt) _holes[i] = best;
        }
    }

    private double HoleArea(Frame f, int index) =>
        ReferenceEquals(f, _shown) && index < _holes.Length ? _holes[index].Width * (double)_holes[index].Height : 0;

    private void TrimCoveredRects()
    {
        TrimCoveredRows();
        FindHoles();
    }

    private void TrimCoveredRows()
    {
        var f = _shown;
        _opaqueRects.Clear();
        for (int i = 0; i < f.Count; i++)
            if (IsOpaqueRect(f.Cmds[i])) _opaqueRects.Add(i);
        if (_drawnIndex.Length < f.Count) _drawnIndex = new int[Math.Max(f.Count, _drawnIndex.Length * 2)];
        if (_drawnRects.Length < _opaqueRects.Count) _drawnRects = new RectF[_opaqueRects.Count * 2];
        for (int k = 0; k < _opaqueRects.Count; k++)
        {
            int i = _opaqueRects[k];
            _drawnIndex[i] = k;
            var r = f.Cmds[i].Rect;
            float top = r.Y, bottom = r.YMax;
            // Two passes: a cover may reach the edge only once another has moved it.
            for (int pass = 0; pass < 2; pass++)
                for (int m = k + 1; m < _opaqueRects.Count; m++)
                {
                    var o = f.Cmds[_opaqueRects[m]].Rect;
                    if (o.X > r.X || o.XMax < r.XMax) continue;
                    if (o.Y <= top && o.YMax > top) top = MathF.Min(bottom, o.YMax);
                    if (o.YMax >= bottom && o.Y < bottom) bottom = MathF.Max(top, o.Y);
                }
            _drawnRects[k] = new RectF(r.X, top, r.Width, bottom - top);
        }
    }

    /// <summary>The part of the drawn frame's rectangle at <paramref name="index"/> that is drawn.</summary>
    private RectF RectAsDrawn(Frame f, int index)
    {
        ref var c = ref f.Cmds[index];
        return ReferenceEquals(f, _shown) && IsOpaqueRect(c) ? _drawnRects[_drawnIndex[index]] : c.Rect;
    }

    /// <summary>The box around a ring's sector: its four corners and the outermost points of its arc (angles clockwise from +x).</summary>
    private static RectF SectorBounds(Vector2 c, float inner, float outer, float start, float end)
    {
        float r = MathF.Max(inner, outer), q = MathF.Max(0, MathF.Min(inner, outer));
        if (end < start) (start, end) = (end, start);
        if (end - start >= 360) return new RectF(c.X - r, c.Y - r, 2 * r, 2 * r);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        AddPoint(c, start, r, ref min, ref max);
        AddPoint(c, end, r, ref min, ref max);
        AddPoint(c, start, q, ref min, ref max);
        AddPoint(c, end, q, ref min, ref max);
        for (float k = MathF.Ceiling(start / 90) * 90; k < end; k += 90) AddPoint(c, k, r, ref min, ref max);
        return RectF.FromMinMax(min, max);
    }

    private static void AddPoint(Vector2 c, float deg, float radius, ref Vector2 min, ref Vector2 max)
    {
        float rad = deg * MathF.PI / 180f;
        var p = c + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * radius;
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }

    /// <summary>Draws the last drawn frame's commands into <paramref name="target"/>.</summary>
    public void Replay(IRenderer target) => Replay(target, 0, int.MaxValue);

    /// <summary>
    /// Draws the commands from <paramref name="from"/> up to (not including) <paramref name="to"/>;
    /// with <paramref name="within"/>, only those that can touch a pixel inside it (and every clip).
    /// </summary>
    /// <param name="trimCovered">False to draw each rectangle whole, where the commands that cover
    /// parts of it may not follow (a layer of the first commands, kept under frames that differ later).</param>
    public void Replay(IRenderer target, int from, int to, RectF? within = null, bool trimCovered = true)
    {
        var f = _shown;
        for (int i = Math.Max(0, from); i < Math.Min(to, f.Count); i++)
        {
            ref var c = ref f.Cmds[i];
            if (within is RectF w ? c.Op is not (Op.PushClip or Op.PopClip) && !Overlap(Bounds(f, c), w) : Hidden(f, c)) continue;
            switch (c.Op)
            {
                case Op.Rect:
                    var rect = trimCovered ? RectAsDrawn(f, i) : c.Rect;
                    if (rect.Height <= 0) break;
                    if (trimCovered && _holes[i].Width > 0) FillAround(target, rect, _holes[i], c.Color);
                    else target.FillRect(rect, c.Color);
                    break;
                case Op.RoundedRect:
                    if (trimCovered && _holes[i].Width > 0) FillRoundedAround(target, c.Rect, c.A, _holes[i], c.Color);
                    else target.FillRoundedRect(c.Rect, c.A, c.Color);
                    break;
                case Op.StrokeRect: target.StrokeRect(c.Rect, c.A, c.Color); break;
                case Op.StrokeRoundedRect: target.StrokeRoundedRect(c.Rect, c.A, c.B, c.Color); break;
                case Op.Circle: target.FillCircle(c.Rect.Min, c.A, c.Color); break;
                case Op.StrokeCircle: target.StrokeCircle(c.Rect.Min, c.A, c.B, c.Color); break;
                case Op.RingSector: target.FillRingSector(c.Rect.Min, c.A, c.B, c.C, c.D, c.Color); break;
                case Op.Polygon: target.FillPolygon(f.Points.AsSpan(c.Start, c.Length), c.Color); break;
                case Op.Line: target.Line(c.Rect.Min, new Vector2(c.Rect.Width, c.Rect.Height), c.A, c.Color); break;
                case Op.Text: target.Text(f.Chars.AsSpan(c.Start, c.Length), c.Rect.Min, c.A, c.Color, c.Style); break;
                case Op.Texture:
                    target.Texture((Texture2D)c.Ref!, new RectF(c.A, c.B, c.C, c.D), c.Rect, c.Color, c.E);
                    break;
                case Op.PushClip: target.PushClip(c.Rect); break;
                case Op.PopClip: target.PopClip(); break;
                case Op.View3D:
                    _meshList.Items = f.Meshes;
                    _meshList.Start = c.Start;
                    _meshList.Length = c.Length;
                    target.View3D(c.Rect, (Camera3D)c.Ref!, _meshList);
                    break;
            }
        }
    }

    /// <summary>A rectangle but for a hole inside it: the bands above and below the hole, then beside it.</summary>
    private static void FillAround(IRenderer target, RectF r, RectF hole, Color color)
    {
        if (hole.Y > r.Y) target.FillRect(new RectF(r.X, r.Y, r.Width, hole.Y - r.Y), color);
        if (r.YMax > hole.YMax) target.FillRect(new RectF(r.X, hole.YMax, r.Width, r.YMax - hole.YMax), color);
        if (hole.X > r.X) target.FillRect(new RectF(r.X, hole.Y, hole.X - r.X, hole.Height), color);
        if (r.XMax > hole.XMax) target.FillRect(new RectF(hole.XMax, hole.Y, r.XMax - hole.XMax, hole.Height), color);
    }

    /// <summary>A rounded rectangle but for a hole inside it: the shape drawn four times, each within one band round the hole.</summary>
    private static void FillRoundedAround(IRenderer target, RectF r, float radius, RectF hole, Color color)
    {
        // Whole pixels outward, so that the bands and the hole tile the shape's pixels exactly.
        float x0 = MathF.Floor(r.X) - 1, y0 = MathF.Floor(r.Y) - 1, x1 = MathF.Ceiling(r.XMax) + 1, y1 = MathF.Ceiling(r.YMax) + 1;
        // Four bands by their index, not a span of them: its code for this struct would be compiled by the JIT.
        for (int i = 0; i < 4; i++)
        {
            var band = i switch
            {
                0 => new RectF(x0, y0, x1 - x0, hole.Y - y0),
                1 => new RectF(x0, hole.YMax, x1 - x0, y1 - hole.YMax),
                2 => new RectF(x0, hole.Y, hole.X - x0, hole.Height),
                _ => new RectF(hole.XMax, hole.Y, x1 - hole.XMax, hole.Height),
            };
            if (band.Width <= 0 || band.Height <= 0) continue;
            target.PushClip(band);
            target.FillRoundedRect(r, radius, color);
            target.PopClip();
        }
    }

    // ---------------------------------------------------------------- recording

    public void FillRect(RectF rect, Color color)
    {
        ref var c = ref _current.Add(Op.Rect);
        c.Rect = rect;
        c.Color = color;
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        ref var c = ref _current.Add(Op.RoundedRect);
        c.Rect = rect;
        c.A = radius;
        c.Color = color;
    }

    public void StrokeRect(RectF rect, float thickness, Color color)
    {
        ref var c = ref _current.Add(Op.StrokeRect);
        c.Rect = rect;
        c.A = thickness;
        c.Color = color;
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        ref var c = ref _current.Add(Op.StrokeRoundedRect);
        c.Rect = rect;
        c.A = radius;
        c.B = thickness;
        c.Color = color;
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        ref var c = ref _current.Add(Op.Circle);
        c.Rect = new RectF(center.X, center.Y, 0, 0);
        c.A = radius;
        c.Color = color;
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color)
    {
        ref var c = ref _current.Add(Op.StrokeCircle);
        c.Rect = new RectF(center.X, center.Y, 0, 0);
        c.A = radius;
        c.B = thickness;
        c.Color = color;
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDeg, float endDeg, Color color)
    {
        ref var c = ref _current.Add(Op.RingSector);
        c.Rect = new RectF(center.X, center.Y, 0, 0);
        c.A = innerRadius;
        c.B = outerRadius;
        c.C = startDeg;
        c.D = endDeg;
        c.Color = color;
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        int at = _current.AddPoints(points);
        ref var c = ref _current.Add(Op.Polygon);
        c.Start = at;
        c.Length = points.Length;
        c.Color = color;
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        ref var c = ref _current.Add(Op.Line);
        c.Rect = new RectF(from.X, from.Y, to.X, to.Y);
        c.A = thickness;
        c.Color = color;
    }

    public void Text(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontStyle style = FontStyle.Normal)
    {
        int at = _current.AddChars(text);
        ref var c = ref _current.Add(Op.Text);
        c.Start = at;
        c.Length = text.Length;
        c.Rect = new RectF(position.X, position.Y, 0, 0);
        c.A = size;
        c.Color = color;
        c.Style = style;
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal) =>
        _measurer.MeasureText(text, size, style);

    public void Texture(Texture2D texture, RectF source, RectF destination, Color tint, float rotationDeg = 0)
    {
        ref var c = ref _current.Add(Op.Texture);
        c.Ref = texture;
        c.Version = texture.Version;
        c.A = source.X;
        c.B = source.Y;
        c.C = source.Width;
        c.D = source.Height;
        c.Rect = destination;
        c.Color = tint;
        c.E = rotationDeg;
    }

    public void PushClip(RectF rect) => _current.Add(Op.PushClip).Rect = rect;

    public void PopClip() => _current.Add(Op.PopClip);

    public void View3D(RectF viewport, Camera3D camera, IReadOnlyList<MeshDraw> meshes)
    {
        int at = _current.AddMeshes(meshes);
        ref var c = ref _current.Add(Op.View3D);
        c.Rect = viewport;
        c.Ref = camera;
        c.Start = at;
        c.Length = meshes.Count;
    }
}
