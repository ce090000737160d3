using System.Numerics;
using Engine;
using D = BetTerminal.Ui.Theme.Derby;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The horse and its jockey, built in code from boxes and spheres: a body that carries the jockey in his
/// jersey and the saddle cloth, a neck with the head, and four legs hung from the hips and shoulders so
/// that they swing. The horse faces +z; its hoofs stand on y = 0.
/// </summary>
public static class HorseMeshes
{
    public const float BodyHeight = 0;
    public static readonly Vector3[] Hips = [new(-0.26f, 1.2f, 0.78f), new(0.26f, 1.2f, 0.78f), new(-0.26f, 1.2f, -0.78f), new(0.26f, 1.2f, -0.78f)];
    public static readonly Vector3 NeckBase = new(0, 1.7f, 0.95f);

    /// <summary>Where a hind hoof strikes the ground, under its hip.</summary>
    public static Vector3 HindHoof(bool left) => Hips[left ? 2 : 3] with { Y = 0.1f };

    private static Mesh? _leg, _neck;
    private static readonly Mesh?[] Bodies = new Mesh?[Jerseys.Blank];

    /// <summary>The body with the jockey of a horse number (jersey colour), made once per number.</summary>
    public static Mesh Body(int horseNumber)
    {
        int n = Math.Clamp(horseNumber, 0, Jerseys.Blank - 1);
        if (Bodies[n] is { } m) return m;
        var jersey = D.JerseyColours[n];
        var b = new MeshBuilder()
            .Box(new Vector3(0, 1.45f, 0), new Vector3(0.78f, 0.82f, 2.05f), 0, D.Coat)
            .Box(new Vector3(0, 1.5f, -1.12f), new Vector3(0.14f, 0.55f, 0.16f), 0, D.CoatDark)
            .Box(new Vector3(0, 1.72f, 0.05f), new Vector3(0.84f, 0.34f, 0.7f), 0, jersey)
            .Box(new Vector3(0, 2.12f, 0.2f), new Vector3(0.5f, 0.62f, 0.36f), 0, jersey)
            .Box(new Vector3(-0.32f, 1.92f, 0.32f), new Vector3(0.14f, 0.22f, 0.46f), 0, D.Rail)
            .Box(new Vector3(0.32f, 1.92f, 0.32f), new Vector3(0.14f, 0.22f, 0.46f), 0, D.Rail)
            .Sphere(new Vector3(0, 2.58f, 0.3f), 0.17f, 6, 8, D.Skin)
            .Sphere(new Vector3(0, 2.66f, 0.28f), 0.16f, 5, 8, jersey);
        return Bodies[n] = b.Build("Horse" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A leg from its hip down to the hoof.</summary>
    public static Mesh Leg() => _leg ??= new MeshBuilder()
        .Box(new Vector3(0, -0.55f, 0), new Vector3(0.17f, 1.1f, 0.2f), 0, D.Coat)
        .Box(new Vector3(0, -1.14f, 0.02f), new Vector3(0.2f, 0.12f, 0.24f), 0, D.CoatDark)
        .Build("HorseLeg");

    /// <summary>The neck, leaning forward from its base, with the head and the mane.</summary>
    public static Mesh Neck() => _neck ??= new MeshBuilder()
        .Box(new Vector3(0, 0.4f, 0.1f), new Vector3(0.38f, 0.95f, 0.46f), 0, D.Coat)
        .Box(new Vector3(0, 0.45f, -0.12f), new Vector3(0.1f, 0.9f, 0.12f), 0, D.CoatDark)
        .Box(new Vector3(0, 0.86f, 0.45f), new Vector3(0.32f, 0.34f, 0.78f), 0, D.Coat)
        .Box(new Vector3(0, 0.8f, 0.86f), new Vector3(0.26f, 0.26f, 0.1f), 0, D.CoatDark)
        .Build("HorseNeck");
}
