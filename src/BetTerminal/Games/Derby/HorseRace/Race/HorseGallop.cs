using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The horse's running animation: while "runAnim" is set its legs swing in a gallop and its body rocks,
/// at its own playback speed; otherwise it stands.
/// </summary>
public class HorseGallop : Component
{
    public bool runAnim;
    public float speed = 1;

    /// <summary>The four legs (front left, front right, hind left, hind right), the body and the neck.</summary>
    public Transform?[] legs = new Transform?[4];
    public Transform? body, neck;

    private float _phase;
    private static readonly float[] LegPhase = [0f, 0.1f, 0.5f, 0.6f];

    protected override void Step()
    {
        if (!runAnim) return;
        _phase += World.Time.DeltaTime * 2.4f * speed;
        if (_phase > 1) _phase -= MathF.Floor(_phase);
        for (int i = 0; i < legs.Length; i++)
        {
            if (legs[i] is not { } leg) continue;
            float swing = MathF.Sin((_phase + LegPhase[i]) * MathF.Tau) * 38f;
            leg.LocalEulerAngles = leg.LocalEulerAngles with { X = swing };
        }
        if (body is { } b) b.LocalPosition = b.LocalPosition with { Y = HorseMeshes.BodyHeight + MathF.Sin(_phase * MathF.Tau * 2) * 0.06f };
        if (neck is { } n) n.LocalEulerAngles = n.LocalEulerAngles with { X = 35 + MathF.Sin(_phase * MathF.Tau) * 8f };
    }
}
