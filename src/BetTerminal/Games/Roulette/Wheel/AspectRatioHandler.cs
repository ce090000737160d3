using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>The field of view by the camera's shape: narrow bands of aspect ratio each with a view for the top middle camera and one for the others.</summary>
public sealed class AspectRatioHandler : Component
{
    private static readonly (float From, float To, float TopMiddle, float Other)[] Bands =
    [
        (0.9f, 1.1f, 11f, 90f), (1.19f, 1.21f, 9.5f, 80f), (1.24f, 1.26f, 9f, 78f), (1.32f, 1.34f, 8.5f, 75f), (1.36f, 1.38f, 8f, 70f),
        (1.49f, 1.51f, 8f, 70f), (1.59f, 1.61f, 8f, 65f), (1.65f, 1.67f, 7f, 60f), (1.76f, 1.78f, 7f, 60f),
    ];

    public SceneCamera? Camera;

    /// <summary>The field of view for an aspect ratio, or null outside every band (the view is left as it is).</summary>
    public static float? FieldOfViewFor(float aspect, bool topMiddle)
    {
        foreach (var b in Bands)
            if (aspect >= b.From && aspect <= b.To) return topMiddle ? b.TopMiddle : b.Other;
        return null;
    }

    protected override void LateStep()
    {
        var camera = Camera ?? GetComponent<SceneCamera>();
        if (camera is null || camera.Aspect <= 0) return;
        if (FieldOfViewFor(camera.Aspect, Name == "TopMiddleCamera") is { } fov) camera.FieldOfView = fov;
    }
}
