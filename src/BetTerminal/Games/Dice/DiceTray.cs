using System.Globalization;
using System.Numerics;
using Engine;
using D = BetTerminal.Ui.Theme.Dice;

namespace BetTerminal.Games.Dice;

/// <summary>
/// A dice tray in 3D, shown by a widget wherever a screen puts it: a felt floor inside a wooden rim, lit
/// from above, the dice (rounded, their pips set in, the one and the four red) and their shadows on the
/// felt. A screen throws the server's faces (<see cref="Throw"/>) and moves the throw on from its own
/// clock (<see cref="Advance"/>, 0 to 1); at 1 every die rests flat on the face it was given. Faces that
/// are no die's are refused before anything moves. The tray draws nothing of its own per frame but the
/// dice's places, so an idle tray costs what its picture costs.
/// </summary>
public sealed class DiceTray : Component
{
    public const string DieName = "Die", ShadowName = "DieShadow";

    /// <summary>The felt's inside, in die sizes (x across, z toward the viewer).</summary>
    public Vector2 Floor { get; private set; }

    public SceneView3D? SceneView { get; private set; }
    public SceneCamera? Camera { get; private set; }

    private SceneObject[] _dice = [];
    private SceneObject[] _shadows = [];
    private MeshRenderer[] _shadowRenderers = [];
    private DieRoll[] _rolls = [];
    private Vector2[] _restPlaces = [];
    private bool _fromRight;

    public int Count => _dice.Length;

    /// <summary>The die objects, for a screen that wants to find them.</summary>
    public IReadOnlyList<SceneObject> Dice => _dice;

    /// <summary>How far the last throw has gone (0 to 1); 1 when nothing is thrown.</summary>
    public float Progress { get; private set; } = 1;

    /// <summary>The faces the last throw was given.</summary>
    public IReadOnlyList<int> Thrown => _thrown;
    private int[] _thrown = [];

    /// <summary>
    /// A tray named <paramref name="name"/> whose view stretches over <paramref name="uiParent"/>: its felt
    /// <paramref name="floor"/> die sizes, the dice resting near <paramref name="restPlaces"/> (felt x, z; one
    /// die each) and thrown in from the left edge, or the right with <paramref name="fromRight"/>.
    /// </summary>
    public static DiceTray Build(SceneObject uiParent, string name, Vector2 floor, Vector2[] restPlaces, bool fromRight, Color felt, Color rim)
    {
        var root = new SceneObject(name, null);
        var tray = root.AddComponent<DiceTray>();
        tray.Floor = floor;
        tray._restPlaces = (Vector2[])restPlaces.Clone();
        tray._fromRight = fromRight;

        var bed = new SceneObject("TrayBed", root);
        bed.AddComponent<MeshRenderer>().Mesh = TrayMesh(floor, felt, rim);

        int n = restPlaces.Length;
        tray._dice = new SceneObject[n];
        tray._shadows = new SceneObject[n];
        tray._shadowRenderers = new MeshRenderer[n];
        tray._rolls = new DieRoll[n];
        tray._thrown = new int[n];
        var shadow = ShadowMesh();
        for (int i = 0; i < n; i++)
        {
            string k = i.ToString(CultureInfo.InvariantCulture);
            // The shadows come before the dice: each is drawn on the felt, then its die over it.
            var s = new SceneObject(ShadowName + k, root);
            var sr = s.AddComponent<MeshRenderer>();
            sr.Mesh = shadow;
            tray._shadows[i] = s;
            tray._shadowRenderers[i] = sr;
            tray._rolls[i] = new DieRoll();
        }
        for (int i = 0; i < n; i++)
        {
            var die = new SceneObject(DieName + i.ToString(CultureInfo.InvariantCulture), root);
            die.AddComponent<MeshRenderer>().Mesh = DieMesh.Shared;
            tray._dice[i] = die;
        }

        var cameraObject = new SceneObject("TrayCamera", root);
        var camera = cameraObject.AddComponent<SceneCamera>();
        // From in front and above, as a player stands at the tray: the near rim low in the picture, the far one at its top.
        cameraObject.Transform.LocalPosition = new Vector3(0, floor.Y * 2.4f, floor.Y * 1.3f);
        camera.Target = new Vector3(0, 0, floor.Y * 0.09f);
        camera.FieldOfView = 29;
        camera.Background = D.Backdrop;
        tray.Camera = camera;

        var viewObject = new SceneObject(name + "View", uiParent);
        viewObject.Transform.Stretch();
        var view = viewObject.AddComponent<SceneView3D>();
        view.World3D = root;
        tray.SceneView = view;

        int[] faces = new int[n];
        for (int i = 0; i < n; i++) faces[i] = i * 2 % 6 + 1;
        tray.ShowResting(faces);
        return tray;
    }

    /// <summary>
    /// Sets the dice off toward their resting places, each to end on its face of <paramref name="faces"/>;
    /// the tumbles, the places at rest and which die lands where are drawn from <paramref name="random"/>.
    /// False, and nothing moved, when the faces are not one per die each 1 to 6.
    /// </summary>
    public bool Throw(ReadOnlySpan<int> faces, IRandomSource random)
    {
        if (faces.Length != _dice.Length) return false;
        foreach (int f in faces)
            if (!DieFaces.IsFace(f)) return false;
        float side = _fromRight ? 1 : -1;
        for (int i = 0; i < _dice.Length; i++)
        {
            var rest = _restPlaces[i] + new Vector2(random.Range(-0.35f, 0.35f), random.Range(-0.3f, 0.3f));
            // Thrown from just inside the rim on the thrower's side, the dice a little apart, in the order they rest.
            float z = rest.Y * 0.55f + random.Range(-0.25f, 0.25f);
            var from = new Vector2(side * (Floor.X / 2 - 0.8f), Math.Clamp(z, -Floor.Y / 2 + 0.8f, Floor.Y / 2 - 0.8f));
            _rolls[i].Set(faces[i], from, rest, random.Range(-0.6f, 0.6f), random.Range(-0.35f, 0.35f), random.Range(0f, 1f), random.Range(0.96f, 1.04f));
            _thrown[i] = faces[i];
            if (!_dice[i].ActiveSelf) _dice[i].SetActive(true);
            if (!_shadows[i].ActiveSelf) _shadows[i].SetActive(true);
        }
        Advance(0);
        return true;
    }

    /// <summary>The throw at <paramref name="s"/> of its way (0 to 1): every die and its shadow placed.</summary>
    public void Advance(float s)
    {
        Progress = Math.Clamp(s, 0, 1);
        for (int i = 0; i < _dice.Length; i++)
        {
            _rolls[i].Pose(Progress, out var at, out var turn);
            Place(i, at, turn);
        }
    }

    /// <summary>The dice lying still at their resting places with these faces up (a tray before its first throw).</summary>
    public void ShowResting(ReadOnlySpan<int> faces)
    {
        for (int i = 0; i < _dice.Length && i < faces.Length; i++)
        {
            if (!DieFaces.IsFace(faces[i])) continue;
            var turn = DieFaces.RestingOn(faces[i], 0.25f * (i - 1));
            Place(i, new Vector3(_restPlaces[i].X, DieMesh.Half, _restPlaces[i].Y), turn);
            _thrown[i] = faces[i];
        }
        Progress = 1;
    }

    /// <summary>The face die <paramref name="i"/> shows upward as it is drawn now.</summary>
    public int FaceUp(int i) => DieFaces.FaceUp(_dice[i].Transform.LocalToWorld);

    /// <summary>The dice and their shadows shown or hidden.</summary>
    public void SetDiceShown(bool shown)
    {
        for (int i = 0; i < _dice.Length; i++)
        {
            if (_dice[i].ActiveSelf != shown) _dice[i].SetActive(shown);
            if (_shadows[i].ActiveSelf != shown) _shadows[i].SetActive(shown);
        }
    }

    /// <summary>Where the key light throws a shadow: the views light the scene from above, in front and to the right.</summary>
    private static readonly Vector2 s_shadowLean = new(-0.35f, -0.55f);

    private void Place(int i, Vector3 at, Quaternion turn)
    {
        var die = _dice[i].Transform;
        die.LocalPosition = at;
        die.LocalEulerAngles = DieFaces.EulerDegrees(turn);
        // The shadow lies under the die, leaning away from the light, softer and fainter the higher the die flies.
        float height = Math.Max(0, at.Y - DieMesh.Half);
        var shadow = _shadows[i].Transform;
        var foot = new Vector2(at.X, at.Z) + s_shadowLean * at.Y;
        shadow.LocalPosition = new Vector3(foot.X, 0.004f, foot.Y);
        float spread = 1 + 0.3f * height;
        shadow.LocalScale = new Vector3(spread, 1, spread);
        _shadowRenderers[i].Tint = D.Untinted.MultiplyAlpha(Math.Clamp(1 - 0.28f * height, 0.25f, 1));
    }

    /// <summary>The felt and its rim: a floor at height 0, walls round it with a lighter top edge.</summary>
    private static Mesh TrayMesh(Vector2 floor, Color felt, Color rim)
    {
        var b = new MeshBuilder();
        const float Wall = 0.45f, High = 0.9f;
        float w = floor.X, d = floor.Y;
        // The board under the tray stays below the felt, so the two never fight for the same depth.
        b.Box(new Vector3(0, -0.16f, 0), new Vector3(w + 2 * Wall + 4, 0.2f, d + 2 * Wall + 4), 0, Color.Lerp(rim, D.Shadow, 0.45f));
        b.Box(new Vector3(0, -0.05f, 0), new Vector3(w, 0.1f, d), 0, felt);
        var top = Color.Lerp(rim, D.RimLight, 0.2f);
        b.Box(new Vector3(0, High / 2, -(d + Wall) / 2), new Vector3(w + 2 * Wall, High, Wall), 0, rim);
        b.Box(new Vector3(0, High / 2, (d + Wall) / 2), new Vector3(w + 2 * Wall, High, Wall), 0, rim);
        b.Box(new Vector3(-(w + Wall) / 2, High / 2, 0), new Vector3(Wall, High, d), 0, rim);
        b.Box(new Vector3((w + Wall) / 2, High / 2, 0), new Vector3(Wall, High, d), 0, rim);
        b.Box(new Vector3(0, High + 0.02f, -(d + Wall) / 2), new Vector3(w + 2 * Wall, 0.04f, Wall * 0.8f), 0, top);
        b.Box(new Vector3(0, High + 0.02f, (d + Wall) / 2), new Vector3(w + 2 * Wall, 0.04f, Wall * 0.8f), 0, top);
        b.Box(new Vector3(-(w + Wall) / 2, High + 0.02f, 0), new Vector3(Wall * 0.8f, 0.04f, d + Wall), 0, top);
        b.Box(new Vector3((w + Wall) / 2, High + 0.02f, 0), new Vector3(Wall * 0.8f, 0.04f, d + Wall), 0, top);
        return b.Build("dice-tray");
    }

    /// <summary>A soft round shadow: dark at its heart, fading to nothing at its edge.</summary>
    private static Mesh ShadowMesh()
    {
        var b = new MeshBuilder();
        const int Segments = 24;
        float[] radii = [0, 0.36f, 0.5f, 0.6f, 0.68f, 0.76f, 0.84f];
        float[] alpha = [0.5f, 0.46f, 0.36f, 0.24f, 0.13f, 0.05f, 0];
        for (int r = 0; r + 1 < radii.Length; r++)
            for (int s = 0; s < Segments; s++)
            {
                var a0 = MeshBuilder.AtAngle(s * 360f / Segments, 1, 0);
                var a1 = MeshBuilder.AtAngle((s + 1) * 360f / Segments, 1, 0);
                var inner = D.Shadow.MultiplyAlpha(alpha[r]);
                var outer = D.Shadow.MultiplyAlpha(alpha[r + 1]);
                // Facing up: seen from above the ring's points run counter-clockwise.
                Ring(b, a0 * radii[r], a1 * radii[r], a1 * radii[r + 1], a0 * radii[r + 1], inner, outer);
            }
        return b.Build("die-shadow");
    }

    private static void Ring(MeshBuilder b, Vector3 i0, Vector3 i1, Vector3 o1, Vector3 o0, Color inner, Color outer)
    {
        // One colour a triangle: the band takes the mean of its two edges.
        var band = Color.Lerp(inner, outer, 0.5f);
        if (i0 != i1) FacingUp(b, i0, o1, i1, band);
        FacingUp(b, i0, o0, o1, band);
    }

    /// <summary>A triangle lying on the felt, wound so its front looks up.</summary>
    private static void FacingUp(MeshBuilder b, Vector3 p, Vector3 q, Vector3 r, Color c)
    {
        var up = Vector3.UnitY;
        if (Vector3.Cross(q - p, r - p).Y >= 0) b.Triangle(p, q, r, up, up, up, c);
        else b.Triangle(p, r, q, up, up, up, c);
    }
}
