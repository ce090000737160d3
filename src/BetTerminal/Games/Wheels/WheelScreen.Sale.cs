using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

// The sale of a wheel board: sending it, the wait for an on-demand sale's reply, and a board that was not sold.
public abstract partial class WheelScreen
{
    public const string SaleNotSentText = "The sale could not be sent. Nothing was sold.";
    public const string SaleReplyLostText = "No reply to the sale came in time. It is not counted as sold: check the history before playing again.";

    /// <summary>When the awaited reply of an on-demand sale is overdue (real time); negative when none is awaited.</summary>
    private double _saleReplyDue = -1;

    /// <summary>True from an on-demand sale until its draw starts the wheels, or until it is refused or lost.</summary>
    internal bool DrawAwaited { get; private set; }

    internal bool SaleReplyAwaited => _saleReplyDue >= 0;

    /// <summary>
    /// Sends the board's stakes; false when the sale did not go out. The reply's marks are read afresh for
    /// this sale: a refusal counts lines, an acceptance numbers the ticket.
    /// </summary>
    protected bool SendSale()
    {
        var link = Client.clientObj;
        Globals.ecount = 0;
        Globals.Server_Error = "";
        if (link != null) link.trans_id = 0;
        return link?.Submit_Data(SceneObject) == true;
    }

    /// <summary>
    /// An on-demand draw follows its sale at once: the stakes stay on the held board until the draw's
    /// display has ended, and the reply is watched (see <see cref="WatchSale"/>).
    /// </summary>
    protected void AwaitDraw()
    {
        Globals.boolInteractable = false;
        _saleReplyDue = World.Time.RealtimeSinceStartup + LinkSettings.ReplyTimeout.TotalSeconds;
        DrawAwaited = true;
    }

    /// <summary>A draw has come: its wheels turn, and an awaited sale can no longer be lost.</summary>
    internal void DrawStarted()
    {
        _saleReplyDue = -1;
        DrawAwaited = false;
        // A new draw is a new round: the last round's win has been on show until now.
        if (roundWin != null && !roundWin.IsDestroyed) roundWin.Clear();
    }

    /// <summary>
    /// Each frame while an on-demand sale waits for its reply: a refusal (lines counted by the reply) frees
    /// the board, an acceptance (a ticket number) leaves it held for the draw, and no reply within the
    /// link's bounded wait counts as lost, never as sold.
    /// </summary>
    internal void WatchSale()
    {
        if (_saleReplyDue < 0) return;
        if (Globals.ecount != 0)
        {
            _saleReplyDue = -1;
            DrawAwaited = false;
            templastbet = false;
            // The link has emptied the board already; input goes back to the user, who sees the reason.
            Globals.boolInteractable = true;
            ClearBets();
            return;
        }
        if (Client.clientObj is { trans_id: not 0 })
        {
            _saleReplyDue = -1;
            return;
        }
        if (World.Time.RealtimeSinceStartup < _saleReplyDue) return;
        _saleReplyDue = -1;
        DrawAwaited = false;
        Globals.Server_Error = SaleReplyLostText;
        Globals.boolInteractable = true;
        UnansweredSaleDropped();
        MessageBox.Show(SaleReplyLostText);
    }

    /// <summary>The board of a sale whose reply never came goes; it is counted as refused.</summary>
    protected virtual void UnansweredSaleDropped() => DropUnsoldBoard();

    /// <summary>The sale did not go out (refused before sending, or its write failed): said so, and the board is emptied.</summary>
    protected void SaleNotSent()
    {
        string reason = Globals.Server_Error;
        if (string.IsNullOrWhiteSpace(reason))
        {
            reason = SaleNotSentText;
            Globals.Server_Error = reason;
        }
        DropUnsoldBoard();
        // Most refusals have raised their box already; one that has not is never left unsaid.
        if (!SceneObject.Exists(MessageBox.instance)) MessageBox.Show(reason);
    }

    /// <summary>
    /// Empties a board that was not sold and counts it as refused (auto play ends, no win marker flies). The
    /// clears do nothing while input is held, so they are let through; a hold of a timed closing stays.
    /// </summary>
    protected void DropUnsoldBoard()
    {
        templastbet = false;
        Globals.ecount++;
        bool held = !Globals.boolInteractable;
        Globals.boolInteractable = true;
        ClearBets();
        Globals.boolInteractable = !held;
        UnsoldBoardDropped(held);
    }

    /// <summary>The screen's own step after an unsold board went; <paramref name="held"/> when a closing still holds input.</summary>
    protected virtual void UnsoldBoardDropped(bool held) { }
}
