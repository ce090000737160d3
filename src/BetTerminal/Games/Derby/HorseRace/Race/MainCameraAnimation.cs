using System.Numerics;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The main camera's turn: once "CameraTurn" is set it swings in two seconds from the view of the gate to
/// one beside the field, still looking where its look target is.
/// </summary>
public class MainCameraAnimation : Component
{
    public const float TurnSeconds = 2f;

    public bool CameraTurn;
    public Vector3 from, to;

    private float _turned;

    public void RunAnimation() => CameraTurn = true;

    protected override void Start() => from = Transform.LocalPosition;

    protected override void Step()
    {
        if (!CameraTurn || _turned >= 1) return;
        _turned = Math.Min(1, _turned + World.Time.DeltaTime / TurnSeconds);
        float s = _turned * _turned * (3 - 2 * _turned);
        Transform.LocalPosition = Vector3.Lerp(from, to, s);
    }
}
