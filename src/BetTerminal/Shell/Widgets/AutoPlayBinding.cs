using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>What a game screen gives the auto-play window: its four operations and the controls it locks.</summary>
public sealed class AutoPlayBinding
{
    public AutoSpinControler.autoDelegate? Clear { get; init; }
    public AutoSpinControler.autoDelegate? Play { get; init; }
    public AutoSpinControler.autoDelegate? LastBet { get; init; }
    public AutoSpinControler.isLastBetAvailable? LastBetAvailable { get; init; }

    public Button? Spin { get; init; }
    public Button? ClearButton { get; init; }
    public Button? DoubleUp { get; init; }
    public Button? Undo { get; init; }
    public Toggle? DeleteBet { get; init; }
    public Button? History { get; init; }
    public Button? Info { get; init; }
    public Button? LastBetButton { get; init; }
}
