using Engine;

namespace BetTerminal.Games.Board;

// The board buttons as the state says, each frame: written only where they change, so a still table
// allocates nothing.
public abstract partial class TableRound
{
    private float _shownBalance = float.NaN;

    /// <summary>
    /// Clear, undo, history and the delete toggle follow whether bet input is <paramref name="open"/> and
    /// what lies on the board; the balance is written afresh when it changed. The screen sets the rest.
    /// </summary>
    protected void RefreshBoardButtons(bool open)
    {
        var b = Buttons;
        bool staked = Globals.TotalBet > 0;
        On(b.Clear, open && staked);
        On(b.Undo, open && StakeBoard.Undo.Count > 0);
        On(b.History, open);
        if (b.Delete != null && b.Delete.Interactable != (open && staked)) b.Delete.Interactable = open && staked;
        float balance = (float)Globals.userMoney;
        if (balance != _shownBalance)
        {
            _shownBalance = balance;
            Globals.UserMoney = Globals.UserMoney;
        }
    }

    /// <summary>A button made (non-)interactable only when that changes it.</summary>
    protected static void On(Button? b, bool on)
    {
        if (b != null && !b.IsDestroyed && b.Interactable != on) b.Interactable = on;
    }
}
