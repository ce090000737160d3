using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>The top middle camera's 16:9 letterbox: bars above and below on a narrower screen, at the sides on a wider one.</summary>
public sealed class CameraTest : Component
{
    public CameraViews? Views;
    public CameraScript? Cameras;

    public static RectF Letterbox(float screenWidth, float screenHeight)
    {
        float r = screenWidth / screenHeight / (16f / 9f);
        return r < 1 ? new RectF(0, (1 - r) / 2, 1, r) : new RectF((1 - 1 / r) / 2, 0, 1 / r, 1);
    }

    protected override void Start()
    {
        if (Name != "TopMiddleCamera" || Views is null) return;
        Views.Letterbox = Letterbox(Transform.ReferenceWidth, Transform.ReferenceHeight);
    }

    /// <summary>Focus back on the table, when the focus pieces are set.</summary>
    public void WheelFocusOut()
    {
        if (Cameras is { } c && c.m_canvasArray.Length > 0 && SceneObject.Exists(c.m_newRouletteWheel)) c.ActivateObject();
    }
}
