using System.Numerics;

namespace Engine;

/// <summary>
/// Keeps its object at the offset from a target it had when it was set up, moving there in a straight
/// line by at most <see cref="smoothing"/> scene units per second of game time, after every per-frame
/// step (so it sees where the target went this frame). An offset given before set-up is kept; none (zero)
/// is taken from where the object stands.
/// </summary>
public sealed class Follow : Component
{
    public SceneObject? target;
    public Vector3 offset;
    public float smoothing = 5;
    public bool startFollowing = true;

    protected internal override void Start()
    {
        if (offset == Vector3.Zero && SceneObject.Exists(target)) offset = Transform.WorldPosition - target.Transform.WorldPosition;
    }

    protected internal override void LateStep()
    {
        if (!startFollowing || !SceneObject.Exists(target)) return;
        var goal = target.Transform.WorldPosition + offset;
        var here = Transform.LocalPosition;
        var parentOffset = Transform.WorldPosition - here;
        var toGoal = goal - parentOffset - here;
        float step = smoothing * World.Time.DeltaTime;
        float distance = toGoal.Length();
        Transform.LocalPosition = distance <= step || distance == 0 ? goal - parentOffset : here + toGoal / distance * step;
    }
}
