/*
 * Keeps a start position in a static field, so it outlives the component, beside two scene objects
 * reached through the last instance to wake.
 */
using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The European start trigger.</summary>
public class StartTriggerScript : Component
{
    /// <summary>Start position (0-6) of the next European spin.</summary>
    public static int outtrig;

    public static StartTriggerScript? starttriggerobj;

    public SceneObject? innerWheel, InnerWheelPolysurface;

    protected override void Wake() => starttriggerobj = this;

    protected override void OnDestroy()
    {
        // Clears only its own registration, so a later instance stays reachable.
        if (starttriggerobj == this) starttriggerobj = null;
    }
}
