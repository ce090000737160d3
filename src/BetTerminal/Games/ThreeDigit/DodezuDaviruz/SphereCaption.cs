/*
 * Compares the bound sphere's index with the last one written on each step, and touches the text
 * only when they differ; until Bind has supplied both objects, a step does nothing.
 */
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Games.Wheels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>Writes the sphere's multiplier under it when the shown look changes.</summary>
public sealed class SphereCaption : Component
{
    private JackpotSphere? _sphere;
    private Text? _text;
    /// <summary>
    /// Starts far from any ordinary index, 0 included, so the first step after Bind writes the
    /// caption.
    /// </summary>
    private int _shown = int.MinValue;

    public void Bind(JackpotSphere sphere, Text text)
    {
        _sphere = sphere;
        _text = text;
    }

    protected override void Step()
    {
        if (_sphere == null || _text == null || _sphere.Index == _shown) return;
        _shown = _sphere.Index;
        _text.Content = _sphere.HasLook ? "MULTIPLIER  " + _sphere.Caption : "";
    }
}
