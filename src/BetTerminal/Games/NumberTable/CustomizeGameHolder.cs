/*
 * Counts in Recomputations how often SetTotalPlay is raised while the panel is enabled; the panel
 * woken last is reachable through customizeGameHolder until destroyed.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The customize panel of Pick 3.</summary>
public class CustomizeGameHolder : Component
{
    public static CustomizeGameHolder? customizeGameHolder;

    /// <summary>Raised to make the panel recompute its totals.</summary>
    public static Action? SetTotalPlay;

    public bool PanelIsOpen;

    public int Recomputations { get; private set; }

    protected override void Wake() => customizeGameHolder = this;

    protected override void OnEnable() => SetTotalPlay += Recompute;

    /// <summary>
    /// Must mirror OnEnable: the delegate is static, so a handler left behind would keep the panel
    /// referenced and still called.
    /// </summary>
    protected override void OnDisable() => SetTotalPlay -= Recompute;

    protected override void OnDestroy()
    {
        if (customizeGameHolder == this) customizeGameHolder = null;
    }

    private void Recompute() => Recomputations++;

}
