using System.Collections;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The European table's zoom while the ball runs: the surrounding panels fade out and the table's
/// cameras step back (<see cref="DisableUi"/>), and come back at the round's end (<see cref="EnableUi"/>)
/// exactly as they were, colours included, however often the two alternate.
/// </summary>
public sealed class RouletteZoomScript : Component
{
    public static RouletteZoomScript? m_rouletteZoomScript;

    public SceneObject? m_LeftCamera, rightCamera, MiddleCamera;
    public SceneObject? CanvasTable, CanvasTableImageMask, UiImageMask, TierImage, History, Point, WinPoints, BetsPoints, MinMaxTable, TranId, Auto, AutoFrame;

    /// <summary>Whether the auto-play window is open (it decides whether the auto frame comes back).</summary>
    public Func<bool>? AutoPlayOpen;

    /// <summary>The zoom animator ("RouletteZoom" 1 in, 2 out).</summary>
    public IAnimatorTarget? ZoomAnimator;

    private readonly List<(Graphic Graphic, Color Color)> _faded = new();
    private bool _disabled;

    public bool UiDisabled => _disabled;

    protected override void Wake() => m_rouletteZoomScript = this;

    /// <summary>The zoom's speed follows the frame rate against the 30 frames a second it was made for.</summary>
    protected override void Step()
    {
        float frame = Time.SmoothDeltaTime;
        if (frame > 0) ZoomAnimator?.SetFloat("SpeedMultiplier", 1f / frame / 30f);
    }

    protected override void OnDestroy()
    {
        if (m_rouletteZoomScript == this) m_rouletteZoomScript = null;
    }

    public void DisableUi()
    {
        if (_disabled) return;
        _disabled = true;
        _faded.Clear();
        if (SceneObject.Exists(Auto) && Auto.ActiveInHierarchy)
        {
            Fade(Auto, children: false);
            Show(AutoFrame, false);
        }
        Show(CanvasTableImageMask, true);
        Show(m_LeftCamera, false);
        Show(rightCamera, false);
        Show(MiddleCamera, false);
        foreach (var panel in new[] { UiImageMask, History, Point, WinPoints, BetsPoints, MinMaxTable, TranId }) Fade(panel, children: true);
        Show(TierImage, false);
    }

    public void EnableUi()
    {
        if (!_disabled) return;
        _disabled = false;
        Show(AutoFrame, AutoPlayOpen?.Invoke() ?? false);
        Show(m_LeftCamera, true);
        Show(rightCamera, true);
        Show(MiddleCamera, true);
        Show(CanvasTable, true);
        Show(TierImage, true);
        foreach (var (graphic, color) in _faded)
            if (!graphic.IsDestroyed) graphic.Color = color;
        _faded.Clear();
    }

    /// <summary>After the landing, the table zooms out again once the result has been seen.</summary>
    public void ZoomOutAnimationNEW() => StartRoutine(ZoomOut());

    public void ZoomOutAnimation() { }

    private IEnumerator ZoomOut()
    {
        yield return Wait.Seconds(3 * Globals.WaitMultipler);
        if (Globals.IsZoomEuropeanRoulette) ZoomAnimator?.SetInteger("RouletteZoom", 2);
    }

    private void Fade(SceneObject? panel, bool children)
    {
        if (!SceneObject.Exists(panel)) return;
        foreach (var g in children ? panel.GetComponentsInChildren<Graphic>(includeInactive: true) : panel.GetComponents<Graphic>())
        {
            _faded.Add((g, g.Color));
            g.Color = g.Color with { A = 0 };
        }
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (SceneObject.Exists(o)) o.SetActive(on);
    }
}
