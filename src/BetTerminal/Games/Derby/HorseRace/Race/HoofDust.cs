using System.Numerics;
using Engine;
using D = BetTerminal.Ui.Theme.Derby;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The dust a running horse kicks up behind one hind hoof: a few puffs, made once with the scene, each
/// thrown back and up where the hoof was, growing and fading over its short life in the race's (scaled)
/// time, so the replay's slow motion slows them too. A standing horse throws none, and a horse put
/// elsewhere at once (the replay's restore) starts afresh. The puffs jitter on the emitter's own
/// generator: the world's shared one draws the race and is left alone. Nothing is allocated per frame.
/// </summary>
public class HoofDust : Component
{
    public const int Puffs = 4;
    public const float Life = 0.6f, Every = Life / Puffs;

    /// <summary>Below this speed (units a second) the hoof throws no dust; above <see cref="Jump"/> in one frame the horse was put there.</summary>
    public const float Slowest = 1.5f, Jump = 4f;

    public readonly Transform?[] puffs = new Transform?[Puffs];
    public readonly MeshRenderer?[] renderers = new MeshRenderer?[Puffs];
    private readonly float[] _age = new float[Puffs];
    private readonly Vector3[] _velocity = new Vector3[Puffs];
    private int _next;
    private float _sinceLast;
    private Vector3 _last;
    private bool _placed;
    private uint _seed = 1;

    /// <summary>How many puffs show now.</summary>
    public int Showing
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Puffs; i++)
                if (renderers[i] is { Tint.A: > 0 }) n++;
            return n;
        }
    }

    private static Mesh? s_mesh;

    /// <summary>One low, soft-edged puff shared by every emitter; the tint gives its colour and fade.</summary>
    public static Mesh PuffMesh() => s_mesh ??= new MeshBuilder().Sphere(Vector3.Zero, 0.5f, 4, 7, BetTerminal.Ui.Theme.Base.White).Build("DustPuff");

    /// <summary>An emitter at <paramref name="hoof"/> on <paramref name="horse"/>, its puffs under <paramref name="puffRoot"/> (world space), hidden until the horse runs.</summary>
    public static SceneObject Attach(SceneObject horse, string name, Vector3 hoof, SceneObject puffRoot, uint seed)
    {
        var o = new SceneObject(name, horse);
        o.Transform.LocalPosition = hoof;
        var dust = o.AddComponent<HoofDust>();
        dust._seed = seed | 1;
        var mesh = PuffMesh();
        for (int i = 0; i < Puffs; i++)
        {
            var p = new SceneObject(name + " " + horse.Name + " " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), puffRoot);
            var r = p.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.Tint = D.Dust with { A = 0 };
            dust.puffs[i] = p.Transform;
            dust.renderers[i] = r;
            dust._age[i] = Life;
        }
        o.SetActive(false);
        return o;
    }

    protected override void OnEnable() => _placed = false;

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (dt <= 0) return;
        var at = Transform.WorldPosition;
        float moved = _placed ? Vector3.Distance(at, _last) : 0;
        var heading = _placed && moved > 0 ? (at - _last) / moved : Vector3.Zero;
        bool jumped = moved > Jump;
        _last = at;
        _placed = true;

        for (int i = 0; i < Puffs; i++) Age(i, dt);

        _sinceLast += dt;
        if (jumped || moved / dt < Slowest)
        {
            _sinceLast = 0;
            return;
        }
        if (_sinceLast < Every) return;
        _sinceLast = 0;
        Throw(_next, at, heading);
        _next = (_next + 1) % Puffs;
    }

    /// <summary>A puff starts at the hoof, thrown back against the run, up, and a little aside.</summary>
    private void Throw(int i, Vector3 at, Vector3 heading)
    {
        if (puffs[i] is not { } p) return;
        var side = new Vector3(heading.Z, 0, -heading.X);
        p.LocalPosition = at + side * Jitter(0.15f);
        _velocity[i] = -heading * (1.6f + Jitter(0.5f)) + new Vector3(0, 1.5f + Jitter(0.4f), 0) + side * Jitter(0.6f);
        _age[i] = 0;
        Age(i, 0);
    }

    private void Age(int i, float dt)
    {
        if (_age[i] >= Life || puffs[i] is not { } p || renderers[i] is not { } r) return;
        _age[i] += dt;
        float t = _age[i] / Life;
        if (t >= 1)
        {
            r.Tint = D.Dust with { A = 0 };
            return;
        }
        p.LocalPosition += _velocity[i] * dt;
        _velocity[i] *= MathF.Max(0, 1 - 2.5f * dt);
        float size = 0.4f + 1.3f * t;
        p.LocalScale = new Vector3(size * 1.2f, size, size * 1.2f);
        r.Tint = D.Dust with { A = D.Dust.A * (1 - t) * (1 - t) };
    }

    /// <summary>A value in [-amount, amount] from the emitter's own xorshift generator.</summary>
    private float Jitter(float amount)
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return ((_seed & 0xFFFF) / 32767.5f - 1) * amount;
    }
}
