using BetTerminal.Games;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// What a game's seam gives the auto-play window: its four operations, the controls the window locks
/// while it runs, and the few steps of a turn that differ by game. An operation or control the game
/// lacks stays null, so that nothing of a game opened earlier stays bound.
/// </summary>
public sealed class AutoPlayBinding
{
    public AutoSpinControler.autoDelegate? Clear { get; init; }
    public AutoSpinControler.autoDelegate? Play { get; init; }
    public AutoSpinControler.autoDelegate? LastBet { get; init; }
    public AutoSpinControler.isLastBetAvailable? LastBetAvailable { get; init; }

    public IInteractableTarget? Spin { get; init; }
    public IInteractableTarget? ClearButton { get; init; }
    public IInteractableTarget? DoubleUp { get; init; }
    public IInteractableTarget? Undo { get; init; }
    public IToggleTarget? DeleteBet { get; init; }
    public IInteractableTarget? History { get; init; }
    public IInteractableTarget? Info { get; init; }
    public IInteractableTarget? LastBetButton { get; init; }

    /// <summary>Further controls locked while auto play runs (the jackpot wheel's odd and even).</summary>
    public IReadOnlyList<IInteractableTarget> AlsoLocked { get; init; } = Array.Empty<IInteractableTarget>();

    /// <summary>Run once before the first turn, followed by a second's wait (the roulette closes its racetrack view).</summary>
    public Action? BeforeFirstTurn { get; init; }

    /// <summary>Seconds to wait between two turns (the wheel of a table game settling).</summary>
    public double PauseBetweenTurns { get; init; }

    /// <summary>Run when auto play stops (the roulette gives its racetrack image back).</summary>
    public Action? OnStop { get; init; }

    /// <summary>The control on a scene object (a screen's play button held as its object): its target, or its button's.</summary>
    public static IInteractableTarget? ControlOn(SceneObject? o)
    {
        if (!SceneObject.Exists(o)) return null;
        return o.GetComponent<IInteractableTarget>() ?? o.GetComponent<Button>()?.AsButtonTarget();
    }
}
