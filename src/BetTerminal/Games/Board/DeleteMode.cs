using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// Delete mode, a state of the board: while it is on, a press on a spot takes its whole stake off (one
/// undo step, <see cref="SpotBoard.Remove"/>) instead of placing one. The state is kept by the control
/// that shows it (a remove toggle), so what the player sees and what a press does never differ; the board
/// withdraws the mode with the stakes (an empty board, a sale) and offers it again with the first stake.
/// </summary>
public sealed class DeleteMode
{
    private readonly Func<bool> _on;
    private readonly Action<bool> _set;
    private readonly Action<bool> _offer;

    public DeleteMode(Func<bool> on, Action<bool> set, Action<bool> offer)
    {
        _on = on;
        _set = set;
        _offer = offer;
    }

    /// <summary>Delete mode kept by a toggle (found afresh each time: a screen may build it late or lose it).</summary>
    public static DeleteMode OnToggle(Func<Toggle?> toggle) => new(
        () => toggle() is { IsDestroyed: false, IsOn: true },
        on =>
        {
            if (toggle() is { IsDestroyed: false } t) t.IsOn = on;
        },
        offered =>
        {
            if (toggle() is { IsDestroyed: false } t) t.Interactable = offered;
        });

    public bool On => _on();

    /// <summary>Delete mode left (the control unticked), if it was on.</summary>
    public void Leave()
    {
        if (On) _set(false);
    }

    public void Enter() => _set(true);

    /// <summary>Delete mode off and not offered: nothing on the board to take off.</summary>
    public void Withdraw()
    {
        _offer(false);
        _set(false);
    }

    /// <summary>Delete mode offered again (stakes lie on the board).</summary>
    public void Offer() => _offer(true);
}
