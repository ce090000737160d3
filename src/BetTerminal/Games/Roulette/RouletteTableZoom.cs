using BetTerminal.Games.Roulette.Wheel;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The European table's zoom during a spin, driven as an animator ("RouletteZoom" 1 in, 2 out): zoomed
/// in, the panels round the table fade and the wheel's view comes closer; zoomed out, both come back.
/// The glide itself is timed in seconds by the wheel's views, so "SpeedMultiplier" is kept for what
/// reads it rather than applied twice.
/// </summary>
public sealed class RouletteTableZoom : Component, IAnimatorTarget
{
    public RouletteZoomScript? Panels;

    public int Zoom { get; private set; }

    public float SpeedMultiplier { get; private set; } = 1;

    public void SetInteger(string name, int value)
    {
        if (name != "RouletteZoom" || value == Zoom) return;
        Zoom = value;
        bool zoomIn = value == 1;
        if (zoomIn) Panels?.DisableUi();
        else Panels?.EnableUi();
        CameraScript.cameraScriptObj?.topMiddleAnimator?.SetBool("CameraZoomAnimation", zoomIn);
    }

    public void SetBool(string name, bool value) { }

    public void SetTrigger(string name) { }

    public void SetFloat(string name, float value)
    {
        if (name == "SpeedMultiplier") SpeedMultiplier = value;
    }
}
