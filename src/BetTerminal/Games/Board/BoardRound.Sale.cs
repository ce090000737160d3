using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

// The sale of a board: sold once, the wait for its reply, what the board holds after it, and a
// board that was not sold.
public abstract partial class BoardRound
{
    public const string SaleNotSentText = "The sale could not be sent. Nothing was sold.";
    public const string SaleReplyLostText = "No reply to the sale came in time. It is not counted as sold: check the history before playing again.";
    public const string SaleAnsweredByDrawText = "No reply to the sale came in time, but its draw was played: it is sold. The balance is the server's; check the history for the ticket.";
    public const string DrawLostText = "The draw of the sale did not come in time. Check the history for the ticket's result before playing again.";

    /// <summary>The play button's caption while a sale waits for its reply.</summary>
    public const string SaleWaitingText = "WAITING";

    /// <summary>
    /// How long an accepted on-demand sale holds the board for its draw: the link's bounded wait, and
    /// then as long again for the spin the server draws at once.
    /// </summary>
    public static TimeSpan DrawWait => LinkSettings.ReplyTimeout + LinkSettings.ReplyTimeout;

    /// <summary>The board's play button (its caption a child named "Text").</summary>
    public SceneObject? objPlay;

    /// <summary>Where the line of what the last sale sold stands; none puts it just above the play button.</summary>
    public SceneObject? soldNoteArea;

    /// <summary>When the awaited reply of the sale is overdue (real time); negative when none is awaited.</summary>
    private double _saleReplyDue = -1;

    /// <summary>When the awaited draw of an accepted on-demand sale is overdue (real time); negative when none is awaited.</summary>
    private double _drawDue = -1;

    /// <summary>Whether the board was held (a timed closing's sale) when the awaited sale went out, or a closing came while it waited.</summary>
    private bool _heldForDraw;

    private string? _playCaption;
    private float _playCaptionSize;
    private const float WaitingCaptionSize = 18;

    /// <summary>True from an on-demand sale until its draw starts showing, or until it is refused or lost.</summary>
    internal bool DrawAwaited { get; private set; }

    /// <summary>True from the moment a sale is sent until its reply is taken or its bounded wait ends: no other sale goes out then.</summary>
    public bool SaleReplyAwaited => _saleReplyDue >= 0;

    /// <summary>What the last accepted sale of this screen sold, shown on the board until the next action; null when nothing is shown.</summary>
    public Client.SaleSummary? SoldShown { get; private set; }

    /// <summary>
    /// PLAY, F7, auto play and a timed closing all come here. A board is sold once: while a sale awaits its
    /// reply nothing else of this screen goes out, whatever asks.
    /// </summary>
    public void Play()
    {
        if (SaleReplyAwaited) return;
        Sell();
    }

    /// <summary>The screen's sale: its limit check, the board locked, <see cref="SendSale"/>, and its controls after it.</summary>
    protected abstract void Sell();

    /// <summary>
    /// Sends the board's stakes; false when the sale did not go out. The reply's marks are read afresh for
    /// this sale: a refusal counts lines, an acceptance numbers the ticket. From here until the reply (or
    /// its bounded wait) bet input is held and the play button says it waits.
    /// </summary>
    protected bool SendSale()
    {
        if (SaleReplyAwaited) return false;
        var link = Client.clientObj;
        Globals.ecount = 0;
        Globals.Server_Error = "";
        templastbet = false;
        SoldShown = null;
        if (link != null) link.trans_id = 0;
        bool held = !Globals.boolInteractable;
        if (link == null) return false;
        // The link hands the reply over as it takes it; nothing reads it back from the shared fields.
        _reply = null;
        Listen(link);
        if (!link.Submit_Data(SceneObject))
        {
            Unlisten();
            _reply = null;
            return false;
        }
        _heldForDraw = held;
        _drawTookOver = false;
        _drawOfSale = false;
        _drawDue = -1;
        // Nothing may be placed, cleared or sold again until the reply says what this board became.
        Globals.boolInteractable = false;
        _saleReplyDue = World.Time.RealtimeSinceStartup + LinkSettings.ReplyTimeout.TotalSeconds;
        ShowSaleWaiting();
        return true;
    }

    /// <summary>
    /// An on-demand draw follows its sale at once: the stakes stay on the held board until the draw's
    /// display has ended (see <see cref="WatchSale"/>).
    /// </summary>
    protected void AwaitDraw()
    {
        Globals.boolInteractable = false;
        DrawAwaited = true;
    }

    /// <summary>The countdown has closed betting: a sale still waiting for its reply is now one for the closed draw.</summary>
    protected void BettingClosedWhileWaiting()
    {
        if (SaleReplyAwaited) _heldForDraw = true;
    }

    /// <summary>
    /// The awaited draw has come: its display (a wheel board's wheels) owns the board from here. A reply still
    /// out goes on being waited for (nothing else is sold until it comes or its wait ends), but it no
    /// longer changes the board.
    /// </summary>
    internal void DrawStarted()
    {
        WatchSale();
        if (SaleReplyAwaited)
        {
            _drawTookOver = true;
            // Only the on-demand draw the sale awaited is the server's word that it sold the board.
            _drawOfSale = DrawAwaited;
        }
        _drawDue = -1;
        DrawAwaited = false;
        // A new draw is a new round: the last round's win has been on show until now.
        if (roundWin != null && !roundWin.IsDestroyed) roundWin.Clear();
    }

    /// <summary>Whether the draw came before the awaited reply: the draw's round holds and frees the board then.</summary>
    private bool _drawTookOver;

    /// <summary>Whether the draw that took over was the awaited sale's own, played on demand.</summary>
    private bool _drawOfSale;

    /// <summary>
    /// Each frame while a sale waits: no reply within the link's bounded wait counts as lost, never as
    /// sold. An accepted on-demand sale whose draw never comes frees the board after its own bound.
    /// </summary>
    internal void WatchSale()
    {
        if (_saleReplyDue < 0)
        {
            WatchDraw();
            WatchSoldNote();
            return;
        }
        // A control that its total switches on must not sell while the reply is out.
        if (SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { Interactable: true } play) play.Interactable = false;
        if (_reply is { } reply)
        {
            _reply = null;
            Decide(reply.Accepted, !reply.Accepted, reply.Sold);
            return;
        }
        if (World.Time.RealtimeSinceStartup < _saleReplyDue) return;
        Decide(accepted: false, refused: false, sold: null);
    }

    /// <summary>
    /// The reply of the awaited sale, handed over by the link as it takes it (it may come while the sale
    /// is still being sent). The screen's next step decides the board by it: a refusal (lines counted by
    /// the reply) empties the board, an acceptance (a ticket number) leaves on the board exactly what was
    /// not sold.
    /// </summary>
    public void SaleReplied(Client.SaleReplyTaken reply)
    {
        // A screen that has gone since takes nothing, and is let go by the link.
        if (IsDestroyed)
        {
            Unlisten();
            return;
        }
        _reply = reply;
    }

    /// <summary>The reply handed over and not yet acted on.</summary>
    private Client.SaleReplyTaken? _reply;

    private Client? _listened;

    private void Listen(Client link)
    {
        Unlisten();
        _listened = link;
        link.SaleReplied += SaleReplied;
    }

    private void Unlisten()
    {
        if (_listened != null) _listened.SaleReplied -= SaleReplied;
        _listened = null;
    }

    private void Decide(bool accepted, bool refused, Client.SaleSummary? sold)
    {
        EndWait();
        if (_drawTookOver)
        {
            // The draw came first: its round holds the board and frees it; the reply changes nothing there.
            _drawTookOver = false;
            if (!accepted && !refused)
            {
                if (_drawOfSale) SaleAnsweredByDraw();
                else SaleLost();
            }
            return;
        }
        // The board is held from here only by what holds it now: an on-demand draw to come, or a timed
        // closing whose draw has not been shown yet. A closing's round that ended meanwhile freed it.
        bool closed = ClosedForDraw;
        if (!accepted && !refused && DrawAwaited && Client.clientObj is { SaleDrawCame: true })
        {
            // The sale's draw has come, not shown yet: the board was sold, and stays for that draw to mark.
            SaleAccepted(closed, sold: null);
            SaleAnsweredByDraw();
            return;
        }
        if (accepted)
        {
            SaleAccepted(closed, sold);
            return;
        }
        DrawAwaited = false;
        bool boardOfTheSale = closed || !_heldForDraw;
        Globals.boolInteractable = !closed;
        // The link has said why a refusal came; the board it could not clear under the hold goes now. A
        // board that the closed draw's round has cleared and opened since holds the next draw's stakes.
        if (boardOfTheSale)
        {
            if (refused) DropUnsoldBoard();
            else UnansweredSaleDropped();
        }
        if (!refused) SaleLost();
    }

    /// <summary>
    /// The reply's wait ended after the sale's on-demand draw had come: the server draws only for a sale it
    /// sold, so it is not lost. What it took is the server's to say: the balance is asked of it.
    /// </summary>
    private static void SaleAnsweredByDraw()
    {
        Client.clientObj?.TakeServerBalance();
        Globals.Server_Error = SaleAnsweredByDrawText;
        MessageBox.Show(SaleAnsweredByDrawText);
    }

    private static void SaleLost()
    {
        Globals.Server_Error = SaleReplyLostText;
        MessageBox.Show(SaleReplyLostText);
    }

    /// <summary>Whether the round holds the board: from a timed closing until its draw's display has ended.</summary>
    protected abstract bool ClosedForDraw { get; }

    /// <summary>
    /// The reply sold the board. Held for its draw (on demand, or a timed closing whose draw is still to
    /// be shown), the sold stakes stay to be marked by that draw; sold while betting is open, they leave
    /// the board, which takes the next stakes at once.
    /// </summary>
    private void SaleAccepted(bool closed, Client.SaleSummary? sold)
    {
        SoldShown = sold;
        if (DrawAwaited)
        {
            _drawDue = World.Time.RealtimeSinceStartup + DrawWait.TotalSeconds;
            templastbet = true;
        }
        else if (closed)
        {
            // Only a sale for the closed draw wins in it: one for later draws alone waits for theirs.
            templastbet = SoldShown?.ForDraw(Globals.timeLastDraw) ?? true;
        }
        else
        {
            templastbet = false;
            Globals.boolInteractable = true;
            // Sold for a closed draw whose round has ended since, the board is that round's clear one.
            if (!_heldForDraw) ClearBets();
        }
        ShowSoldNote();
    }

    private void WatchDraw()
    {
        if (_drawDue < 0 || World.Time.RealtimeSinceStartup < _drawDue) return;
        _drawDue = -1;
        DrawAwaited = false;
        templastbet = false;
        Globals.Server_Error = DrawLostText;
        Globals.boolInteractable = true;
        ClearBets();
        DrawGivenUp();
        MessageBox.Show(DrawLostText);
    }

    /// <summary>The screen's own step when the awaited on-demand draw is given up, after the board was emptied.</summary>
    protected virtual void DrawGivenUp() { }

    private void EndWait()
    {
        _saleReplyDue = -1;
        Unlisten();
        if (SceneObject.Exists(objPlay) && objPlay.Find("Text")?.GetComponent<Text>() is { } caption && _playCaption != null)
        {
            caption.Content = _playCaption;
            caption.FontSize = _playCaptionSize;
        }
        _playCaption = null;
    }

    /// <summary>The play button greyed with its caption saying that the sale waits.</summary>
    private void ShowSaleWaiting()
    {
        if (!SceneObject.Exists(objPlay)) return;
        if (objPlay.GetComponent<Button>() is { } play) play.Interactable = false;
        if (objPlay.Find("Text")?.GetComponent<Text>() is { } caption)
        {
            if (_playCaption == null)
            {
                _playCaption = caption.Content;
                _playCaptionSize = caption.FontSize;
            }
            caption.Content = SaleWaitingText;
            // The longer word fits the narrowest play button.
            caption.FontSize = Math.Min(_playCaptionSize, WaitingCaptionSize);
        }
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
        if (!KeepsUnsoldBoard) ClearBets();
        Globals.boolInteractable = !held;
        UnsoldBoardDropped(held);
    }

    /// <summary>Whether a board that was not sold stays as it was (a ticket screen's), rather than being emptied.</summary>
    protected virtual bool KeepsUnsoldBoard => false;

    /// <summary>The screen's own step after an unsold board went; <paramref name="held"/> when a closing still holds input.</summary>
    protected virtual void UnsoldBoardDropped(bool held) { }

    // ------------------------------------------------------------ what was sold, on the board

    public const string SoldNoteName = "SoldNote";

    private Text? _soldNote;
    private float _soldNoteTotal;

    /// <summary>The board's line of what the last sale sold: its draws, its tickets and its total.</summary>
    public static string SoldText(Client.SaleSummary s) =>
        "SOLD  " + s.Draws.ToString(CultureInfo.InvariantCulture) + (s.Draws == 1 ? " DRAW" : " DRAWS")
        + "   " + (s.Tickets == 1 ? "TICKET " : "TICKETS ") + s.TranText
        + "   TOTAL " + Globals.ConvertToDisplayMoney(s.Amount);

    /// <summary>
    /// The line stands just above the play button, right-aligned with it, until the next action: a stake
    /// placed or taken, the board cleared by its draw, or the next sale.
    /// </summary>
    private void ShowSoldNote()
    {
        if (SoldShown is not { } sold) return;
        bool inArea = SceneObject.Exists(soldNoteArea);
        if (!inArea && (!SceneObject.Exists(objPlay) || objPlay.Parent is null)) return;
        if (_soldNote == null || _soldNote.IsDestroyed)
        {
            SceneObject node;
            if (inArea)
            {
                // The screen's own place for the line: it fills it, right-aligned.
                node = new SceneObject(SoldNoteName, soldNoteArea!);
                node.Transform.Stretch();
            }
            else
            {
                var play = objPlay!.Transform;
                var at = play.AnchoredPosition;
                node = new SceneObject(SoldNoteName, objPlay.Parent!);
                // Bottom-right on the play button's top-right corner, in the button's own anchoring.
                node.Transform.Set(play.AnchorMin, play.AnchorMax,
                    new System.Numerics.Vector2(at.X + (1 - play.Pivot.X) * play.SizeDelta.X, at.Y + (1 - play.Pivot.Y) * play.SizeDelta.Y + 2),
                    new System.Numerics.Vector2(SoldNoteWidth, SoldNoteHeight), new System.Numerics.Vector2(1, 0));
            }
            _soldNote = node.AddComponent<Text>();
            _soldNote.FontSize = 15;
            _soldNote.FontStyle = FontStyle.Bold;
            _soldNote.Alignment = TextAnchor.MiddleRight;
            _soldNote.Color = Theme.Wheels.GoldPale;
            _soldNote.RaycastTarget = false;
            _soldNote.HorizontalOverflow = HorizontalWrapMode.Overflow;
        }
        _soldNote.Content = SoldText(sold);
        _soldNote.SceneObject.SetActive(true);
        _soldNoteTotal = Globals.TotalBet;
    }

    private const float SoldNoteWidth = 520, SoldNoteHeight = 22;

    private void WatchSoldNote()
    {
        if (SoldShown == null || Globals.TotalBet == _soldNoteTotal) return;
        SoldShown = null;
        if (_soldNote != null && !_soldNote.IsDestroyed) _soldNote.SceneObject.SetActive(false);
    }
}
