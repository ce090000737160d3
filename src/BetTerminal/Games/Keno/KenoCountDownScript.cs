using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>Keno's part in the shared countdown: green while the draw is far, its windows closed and its cart sold at the closing.</summary>
internal sealed class KenoCountDownScript(KenoMainScript screen) : ICountdownMember
{
    public Color NormalColor => Theme.Board.CountdownGreen;

    public void CloseBetting() => screen.CloseBetting();

    public bool SellAtClose() => screen.SellAtClose();
}
