namespace Engine;

/// <summary>
/// Faces its object towards <see cref="transf"/> every frame: a camera looks at it, anything else turns
/// about the vertical to face it on the ground.
/// </summary>
public sealed class Look : Component
{
    public SceneObject? transf;

    private SceneCamera? _camera;

    protected internal override void Wake() => _camera = GetComponent<SceneCamera>();

    protected internal override void LateStep()
    {
        if (!SceneObject.Exists(transf)) return;
        var at = transf.Transform.WorldPosition;
        if (_camera is { } camera)
        {
            camera.Target = at;
            return;
        }
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = Lane.YawTowards(Transform.WorldPosition, at) };
    }
}
