using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>The dice table's part in the shared countdown: white while the draw is far, its windows closed and its table sold at the closing.</summary>
internal sealed class TDCountDownScript(ThreeDiceMainScript screen) : ICountdownMember
{
    public Color NormalColor => Theme.Board.CountdownWhite;

    public void CloseBetting() => screen.CloseBetting();

    public bool SellAtClose() => screen.SellAtClose();
}
