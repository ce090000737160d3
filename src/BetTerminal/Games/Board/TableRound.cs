using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The round of a table screen (the card tables, Three Dice, Matka): on the board round, the buttons that
/// act on its whole board written once, undo, last bet, double up and the delete toggle, with the gates
/// they pass (bet input open, the table's own run not on, auto play not between its turns, a timed draw
/// not in its closing seconds) and what the auto-play window binds. A screen gives its board, its
/// buttons, whether its table is free, and the few texts and steps of its own.
/// </summary>
public abstract partial class TableRound : BoardRound
{
    /// <summary>The screen's board of spots.</summary>
    protected abstract SpotBoard StakeBoard { get; }

    /// <summary>The screen's board buttons as the scene set them.</summary>
    protected abstract TableButtons Buttons { get; }

    /// <summary>Whether the table itself takes bets: nothing of its own running (a deal, a throw, the reels) and its draw open.</summary>
    protected abstract bool TableOpen { get; }

    /// <summary>Whether the open game's draws are timed: only those have closing seconds.</summary>
    internal abstract bool IsTimed { get; }

    /// <summary>What a last bet pressed in a timed draw's closing seconds says.</summary>
    protected virtual string ClosedText => StakeModel.NoMoreBetsAllowedText;

    /// <summary>What the delete toggle says when switched on over an empty board; null says nothing.</summary>
    protected virtual string? EmptyBoardDeleteText => null;

    /// <summary>What a last bet says when there is none, before anything else is asked; null leaves it to the board's check.</summary>
    protected virtual string? MissingLastBetText => null;

    /// <summary>What double up says when none of the last bet's spots holds a stake, so the press does not pass in silence.</summary>
    protected virtual string DoubleWithoutLastBetText => PlaceLastBetToDoubleText;

    public const string PlaceLastBetToDoubleText = "Please Place Last Bet to Double";

    /// <summary>Seconds the auto-play window waits between two turns.</summary>
    protected virtual double AutoPlayPause => 0;

    /// <summary>Delete mode, kept by the DELETE toggle.</summary>
    protected DeleteMode Delete => _delete ??= DeleteMode.OnToggle(() => Buttons.Delete);
    private DeleteMode? _delete;

    /// <summary>Whether a press takes a spot's whole stake off.</summary>
    public bool Deleting => Delete.On;

    /// <summary>True while an auto-play run has turns left.</summary>
    internal static bool AutoPlayRunning => BoardAutoPlay.Running;

    /// <summary>True while the auto-play window is shown.</summary>
    internal static bool AutoPlayWindowOpen => BoardAutoPlay.WindowOpen;

    /// <summary>True while the auto-play window waits for the turn in flight.</summary>
    private static bool AutoPlayWaiting => BoardAutoPlay.AwaitingTurn;

    /// <summary>Whether bet input is open: betting not closed, no sale awaited, the table free, auto play not running.</summary>
    internal bool TakesStakes => TakesTurn && !AutoPlayRunning;

    /// <summary>Whether the table takes an action of the auto-play window's turn: open, and the window not waiting for a turn in flight.</summary>
    protected bool TakesTurn => Globals.boolInteractable && !SaleReplyAwaited && TableOpen && !AutoPlayWaiting;

    /// <summary>
    /// Whether a timed draw is in its closing seconds (hours, minutes and seconds looked at together): a
    /// press between the closing second and the countdown's closing step is refused all the same.
    /// </summary>
    protected bool PastCutOff => IsTimed && Globals.timeRemaining.TotalSeconds <= DrawCountdown.ClosingSeconds;

    /// <summary>Whether there is a last bet to place again (the auto-play window's test).</summary>
    public bool isLastBetAvailable() => StakeBoard.LastBetPresent;

    internal static void Say(string text) => MessageBox.Show(text);

    /// <summary>The delete toggle reports its changes here; a screen binds it at start.</summary>
    protected void BindDeleteToggle() => Buttons.Delete?.OnValueChanged.AddListener(DeleteToggled);

    /// <summary>Delete mode: on only with stakes on the board.</summary>
    private void DeleteToggled(bool on)
    {
        if (!on || Globals.TotalBet > 0) return;
        Buttons.Delete!.SetIsOnWithoutNotify(false);
        if (EmptyBoardDeleteText is { } text) Say(text);
    }

    /// <summary>What the auto-play window binds: the table's clear, play and last bet, and the controls it locks.</summary>
    internal AutoPlayBinding AutoPlay()
    {
        var b = Buttons;
        return new()
        {
            Clear = ClearBets,
            Play = Play,
            LastBet = LastBetButtonOnClickHandler,
            LastBetAvailable = isLastBetAvailable,
            Spin = AutoPlayBinding.ControlOn(objPlay),
            ClearButton = b.Clear?.AsButtonTarget(),
            DoubleUp = b.DoubleUp?.AsButtonTarget(),
            Undo = b.Undo?.AsButtonTarget(),
            DeleteBet = b.Delete?.AsToggleTarget(),
            History = b.History?.AsButtonTarget(),
            Info = b.Info?.AsButtonTarget(),
            LastBetButton = b.LastBet?.AsButtonTarget(),
            PauseBetweenTurns = AutoPlayPause,
        };
    }
}
