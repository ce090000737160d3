using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>On the reprint panel: when it is put away, the jackpot sphere shows again.</summary>
public sealed class SphereOnClose : Component
{
    public TrippleJPMainScript? screen;

    protected override void OnDisable()
    {
        if (Exists(screen)) screen.EnableSpere();
    }
}
