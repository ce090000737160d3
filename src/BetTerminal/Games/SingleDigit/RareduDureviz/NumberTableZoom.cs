/*
 * Scales its own object up to ZoomScale or back to normal size over 0.25, and recolours the main
 * screen's two zoom buttons to match. Without a main screen only the colour step is skipped; the
 * flag and the scaling still change.
 */
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The zoom of the number table: the table grows over the screen and back.</summary>
public class NumberTableZoom : Component
{
    public const float ZoomScale = 1.22f;

    public static NumberTableZoom? ObjnumberTableZoom;

    public bool Zoom;

    protected override void Wake() => ObjnumberTableZoom = this;

    protected override void OnDestroy()
    {
        // Clears the shared reference only while it still points here, so a newer table that has
        // already registered itself is kept when the old one goes.
        if (ObjnumberTableZoom == this) ObjnumberTableZoom = null;
    }

    public void ZoomTrue()
    {
        Zoom = true;
        var s = DoubleMainSCript.objDoubleMainSCript;
        if (Exists(s))
        {
            DoubleMainSCript.SetColor(s.zoomOnButton, s.ReleasebtnColor);
            DoubleMainSCript.SetColor(s.zoomOffButton, s.PressedbtnColor);
        }
        Transform.TweenScale(new System.Numerics.Vector3(ZoomScale, ZoomScale, 1), 0.25f);
    }

    public void ZoomFalse()
    {
        Zoom = false;
        var s = DoubleMainSCript.objDoubleMainSCript;
        if (Exists(s))
        {
            DoubleMainSCript.SetColor(s.zoomOnButton, s.PressedbtnColor);
            DoubleMainSCript.SetColor(s.zoomOffButton, s.ReleasebtnColor);
        }
        Transform.TweenScale(System.Numerics.Vector3.One, 0.25f);
    }
}
