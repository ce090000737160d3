using System.Globalization;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The developer's frame-time label at the top left; drawn only while <see cref="DebugFlags.ShowFrameRate"/> is set.</summary>
public class FPSDisplay : Component
{
    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    protected override void Step() => deltaTime += (Time.DeltaTime - deltaTime) * 0.1f;

    /// <summary>"20.0 ms (50 fps)" for a frame time of 20 ms.</summary>
    public string Label() => deltaTime <= 0 ? "" : string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1f / deltaTime);

    protected override void OnGui(ImmediateGui gui)
    {
        if (!DebugFlags.ShowFrameRate) return;
        int h = (int)Transform.ReferenceHeight * 2 / 50;
        gui.FontSize = h;
        gui.TextColor = Theme.Base.White;
        gui.Label(new RectF(0, 0, Transform.ReferenceWidth, h), Label());
    }
}
