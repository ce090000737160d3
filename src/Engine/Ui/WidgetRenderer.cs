using System.Numerics;

namespace Engine;

/// <summary>
/// Draws the widget trees and keeps what the pointer can hit. Once a frame it walks every enabled
/// root canvas (ascending sort order), laying out each object's children (layout groups, size
/// fitters) just before visiting them, drawing each graphic in tree order (later children on top)
/// and clipping below masks. The raycast targets it met, with their rects and clips, form the hit
/// list that the event system tests in the next frame: what the pointer hits is what was seen.
/// The pass allocates nothing once the texts' layouts are cached.
/// </summary>
public sealed class WidgetRenderer : IFrameSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _roots = new();
    private HitEntry[] _hits = new HitEntry[256];
    private int _hitCount;
    private int _traversedFrame = -1;
    private bool _structureChanged = true;
    private IRenderer? _renderer;
    private World? _world;
    private double _realTime;

    private struct HitEntry
    {
        public Graphic Graphic;
        public RectF Rect, Clip;
        public bool HasClip;
    }

    private readonly struct VisitState(RectF local, Vector2 scale, Vector2 offset, float alpha, bool blocks, bool interactable, RectF clip, bool hasClip)
    {
        public readonly RectF Local = local;
        public readonly Vector2 Scale = scale, Offset = offset;
        public readonly float Alpha = alpha;
        public readonly bool Blocks = blocks, Interactable = interactable;
        public readonly RectF Clip = clip;
        public readonly bool HasClip = hasClip;
    }

    /// <summary>Drawn after the other systems' work of the frame; the immediate pass draws over it.</summary>
    public int Order => 1000;

    /// <summary>The renderer of this world, created with the first canvas.</summary>
    public static WidgetRenderer For(World world) => world.GetOrAddSystem(static () => new WidgetRenderer());

    /// <summary>Graphics drawn in the last pass, for read-outs and tests.</summary>
    public int LastDrawnCount { get; private set; }

    /// <summary>The renderer of the last drawing pass (text fields measure with it between frames).</summary>
    public IRenderer? LastRenderer => _renderer;

    internal void Register(Canvas c)
    {
        if (!_canvases.Contains(c)) _canvases.Add(c);
        _structureChanged = true;
    }

    internal void Unregister(Canvas c)
    {
        _canvases.Remove(c);
        _structureChanged = true;
    }

    public void Render(World world, IRenderer renderer) => Walk(world, renderer);

    /// <summary>Lays out every canvas and rebuilds the hit list without drawing (tests, and frames drawn by nobody).</summary>
    public void Refresh(World world) => Walk(world, null);

    /// <summary>Makes the hit list current for this frame's pointer: redone when the last frame was not drawn or canvases came or went.</summary>
    internal void EnsureHitList(World world)
    {
        if (_structureChanged || _traversedFrame < world.Time.FrameCount - 1) Walk(world, null);
    }

    /// <summary>The topmost raycast target under a drawing-space point, as last laid out; null over nothing.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        for (int i = _hitCount - 1; i >= 0; i--)
        {
            ref var e = ref _hits[i];
            if (!e.Rect.Contains(point)) continue;
            if (e.HasClip && !e.Clip.Contains(point)) continue;
            var g = e.Graphic;
            if (g.IsDestroyed || !g.IsActiveAndEnabled || !g.RaycastTarget) continue;
            return g;
        }
        return null;
    }

    private void Walk(World world, IRenderer? renderer)
    {
        _world = world;
        if (renderer != null) _renderer = renderer;
        _realTime = world.Time.RealtimeSinceStartup;
        _traversedFrame = world.Time.FrameCount;
        _structureChanged = false;
        int previousHits = _hitCount;
        _hitCount = 0;
        LastDrawnCount = 0;
        CollectRoots();
        for (int i = 0; i < _roots.Count; i++)
        {
            var canvas = _roots[i];
            var t = canvas.Transform;
            if (t.DrivenFullScreen)
            {
                var screen = new VisitState(Transform.ReferenceRect, Vector2.One, Vector2.Zero, 1f, true, true, default, false);
                Visit(canvas.SceneObject, screen, renderer, true);
                continue;
            }
            // A nested canvas drawn on its own: placed by its parents, faded by their groups.
            RectF local = Transform.ReferenceRect;
            Vector2 s = Vector2.One, off = Vector2.Zero;
            t.Parent?.GetFrame(out local, out s, out off);
            GroupsAbove(canvas.SceneObject.Parent, out float alpha, out bool blocks, out bool inter);
            Visit(canvas.SceneObject, new VisitState(local, s, off, alpha, blocks, inter, default, false), renderer, true);
        }
        // Let go of graphics that are no longer drawn.
        if (previousHits > _hitCount) Array.Clear(_hits, _hitCount, previousHits - _hitCount);
    }

    private void CollectRoots()
    {
        _roots.Clear();
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            bool root = UiGeometry.FindCanvas(c.SceneObject.Parent) == null;
            c.Transform.DrivenFullScreen = root;
            if (!root && !c.OverrideSorting) continue;
            // Insertion keeps canvases of equal order in the order they were enabled.
            int at = _roots.Count;
            while (at > 0 && _roots[at - 1].SortOrder > c.SortOrder) at--;
            _roots.Insert(at, c);
        }
    }

    private static void GroupsAbove(SceneObject? o, out float alpha, out bool blocks, out bool interactable)
    {
        alpha = 1; blocks = true; interactable = true;
        for (; o != null; o = o.Parent)
        {
            var comps = o._components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.Enabled) continue;
                alpha *= g.Alpha;
                blocks &= g.BlocksRaycasts;
                interactable &= g.Interactable;
                if (g.IgnoreParentGroups) return;
            }
        }
    }

    private void Visit(SceneObject o, in VisitState parent, IRenderer? renderer, bool isRoot)
    {
        if (!o._activeInHierarchy || o.IsDestroyed) return;
        var t = o.Transform;
        var comps = o._components;

        LayoutGroup? layout = null;
        ContentSizeFitter? fitter = null;
        bool clips = false, hideGraphic = false, hasGraphic = false, hasHook = false;
        float alpha = parent.Alpha;
        bool blocks = parent.Blocks, inter = parent.Interactable;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UiBehaviour u) continue;
            var role = u.Role;
            if (role == UiRole.None) continue;
            if ((role & UiRole.Graphic) != 0) { hasGraphic = true; continue; }
            if ((role & UiRole.Canvas) != 0)
            {
                // A nested canvas that is off hides its tree; one that sorts itself is drawn apart.
                if (!isRoot && (!u.Enabled || ((Canvas)u).OverrideSorting)) return;
                continue;
            }
            if (!u.Enabled) continue;
            if ((role & UiRole.Group) != 0)
            {
                var g = (CanvasGroup)u;
                if (g.IgnoreParentGroups) { alpha = g.Alpha; blocks = g.BlocksRaycasts; inter = g.Interactable; }
                else { alpha *= g.Alpha; blocks &= g.BlocksRaycasts; inter &= g.Interactable; }
            }
            if ((role & UiRole.Fitter) != 0) fitter = (ContentSizeFitter)u;
            if ((role & UiRole.Layout) != 0) layout ??= (LayoutGroup)u;
            if ((role & UiRole.Clip) != 0)
            {
                clips = true;
                if (u is Mask m && !m.ShowMaskGraphic) hideGraphic = true;
            }
            if ((role & UiRole.DrawHook) != 0) hasHook = true;
        }

        RectF local;
        Vector2 scale, offset;
        if (isRoot && t.DrivenFullScreen)
        {
            local = Transform.ReferenceRect;
            scale = Vector2.One;
            offset = Vector2.Zero;
        }
        else
        {
            if (fitter != null)
            {
                try { fitter.Fit(t, layout, parent.Local, renderer ?? _renderer); }
                catch (Exception e) { _world!.ReportError(fitter, "fit", e); }
            }
            local = t.ComputeUnscaledRect(parent.Local);
            t.ChildFrame(local, parent.Scale, parent.Offset, out scale, out offset);
        }
        var screenRect = Transform.ToScreen(Transform.MapRect(local, scale, offset));

        var clip = parent.Clip;
        bool hasClip = parent.HasClip;
        var ctx = new UiDrawContext(renderer!, screenRect, alpha, inter, t.LocalEulerAngles.Z, _realTime);
        if (hasGraphic)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic g || !g.Enabled || g.IsDestroyed) continue;
                g.LastScreenRect = screenRect;
                if (renderer != null && !hideGraphic)
                {
                    try { g.OnDraw(ctx); }
                    catch (Exception e) { _world!.ReportError(g, "draw", e); }
                    LastDrawnCount++;
                }
                if (g.RaycastTarget && blocks) AddHit(g, screenRect, clip, hasClip);
            }
        }

        if (clips)
        {
            clip = hasClip ? clip.Intersect(screenRect) : screenRect;
            hasClip = true;
            renderer?.PushClip(screenRect);
        }
        if (hasHook && renderer != null) Hooks(comps, ctx, before: true);
        if (layout != null)
        {
            var l = layout;
            float w = local.Width, h = local.Height;
            try { l.Arrange(o, w, h); }
            catch (Exception e) { _world!.ReportError(l, "layout", e); }
        }

        var children = o._children;
        if (children.Count > 0)
        {
            var state = new VisitState(local, scale, offset, alpha, blocks, inter, clip, hasClip);
            for (int i = 0; i < children.Count; i++) Visit(children[i], state, renderer, false);
        }

        if (hasHook && renderer != null) Hooks(comps, ctx, before: false);
        if (clips) renderer?.PopClip();
    }

    private void Hooks(List<Component> comps, in UiDrawContext ctx, bool before)
    {
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IUiDrawHook h || !comps[i].IsActiveAndEnabled) continue;
            try
            {
                if (before) h.DrawBeforeChildren(ctx); else h.DrawAfterChildren(ctx);
            }
            catch (Exception e) { _world!.ReportError(comps[i], "draw", e); }
        }
    }

    private void AddHit(Graphic g, RectF rect, RectF clip, bool hasClip)
    {
        if (_hitCount == _hits.Length) Array.Resize(ref _hits, _hits.Length * 2);
        ref var e = ref _hits[_hitCount++];
        e.Graphic = g;
        e.Rect = rect;
        e.Clip = clip;
        e.HasClip = hasClip;
    }
}
