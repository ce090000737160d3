namespace Engine;

/// <summary>
/// A widget that shows a 3D world: every enabled <see cref="SceneCamera"/> under <see cref="World3D"/>
/// draws, in order of depth, the meshes under it that its culling mask sees, into its share of the
/// widget's rectangle. The 3D objects live outside the widget tree (their transforms are 3D, not
/// layout rectangles). Nothing is allocated per frame once the lists have grown.
/// </summary>
public sealed class SceneView3D : Graphic
{
    private readonly List<SceneCamera> _cameras = new();
    private readonly List<MeshRenderer> _renderers = new();
    private readonly List<MeshDraw> _draws = new();

    public SceneView3D() => RaycastTarget = false;

    /// <summary>The root of the 3D objects shown.</summary>
    public SceneObject? World3D { get; set; }

    /// <summary>Cameras drawn in the last frame, for tests and the frame-cost tool.</summary>
    public int CamerasDrawn { get; private set; }
    public int MeshesDrawn { get; private set; }

    protected internal override void OnDraw(in UiDrawContext ctx)
    {
        CamerasDrawn = MeshesDrawn = 0;
        var root = World3D;
        if (!SceneObject.Exists(root) || !root.ActiveInHierarchy) return;
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        _cameras.Clear();
        _renderers.Clear();
        Gather(root);
        // Insertion sort: a handful of cameras, kept stable for equal depths.
        for (int i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            int j = i - 1;
            while (j >= 0 && _cameras[j].Depth > c.Depth)
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }
            _cameras[j + 1] = c;
        }
        for (int i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var rect = camera.ViewportIn(ctx.Rect);
            camera.LastScreenRect = rect;
            if (rect.Width < 1 || rect.Height < 1) continue;
            if (camera.Background.A > 0) ctx.Renderer.FillRect(rect, camera.Background.MultiplyAlpha(tint.A));
            _draws.Clear();
            for (int r = 0; r < _renderers.Count; r++)
            {
                var mr = _renderers[r];
                if (mr.Mesh is not { } mesh || !RenderLayers.InMask(camera.CullingMask, mr.SceneObject.Layer)) continue;
                var c = mr.Tint * tint;
                if (c.A <= 0) continue;
                _draws.Add(MeshDraw.Of(mesh, mr.Transform.LocalToWorld, c));
            }
            ctx.Renderer.View3D(rect, camera.Pose, _draws);
            CamerasDrawn++;
            MeshesDrawn += _draws.Count;
        }
    }

    private void Gather(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is MeshRenderer mr) _renderers.Add(mr);
            else if (c is SceneCamera cam) _cameras.Add(cam);
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Gather(children[i]);
    }
}
