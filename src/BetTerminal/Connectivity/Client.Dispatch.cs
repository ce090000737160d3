using BetTerminal.Data;
using BetTerminal.Games;
using Engine;
using Engine.Platform.Net;

namespace BetTerminal.Connectivity;

// The receive poll: one whole frame at most per engine frame, handed to the handler of its type.
public partial class Client
{
    /// <summary>
    /// Raised once the reply to a sale has been taken whole: refused (in full or in some lines) or
    /// accepted with what it sold. A reply that could not be read raises nothing; its sale's wait ends
    /// as lost. The shared outcome fields (<see cref="Globals.ecount"/>, <see cref="trans_id"/>) are
    /// written first, for whoever reads them.
    /// </summary>
    public event Action<SaleReplyTaken>? SaleReplied;

    /// <summary>A sale's reply as the screen that sold is handed it.</summary>
    public readonly record struct SaleReplyTaken(bool Accepted, SaleSummary? Sold);

    /// <summary>Sells the bets of <paramref name="screen"/> (none for the screens that are not passed); true when the sale went out.</summary>
    public bool SubmitFromScreen(SceneObject? screen) => Submit_Data(screen);

    /// <summary>
    /// One poll of the game link: reads and handles one frame when one is waiting. False when the
    /// poll failed: the link is gone, the server refused a request, or the frame or its handler failed.
    /// </summary>
    public bool CheckData()
    {
        var socket = clientSocket;
        if (!IsLinkUp(socket))
        {
            LostLink(CheckFailedText);
            return false;
        }
        // Nothing waiting is the common case: it costs the socket check and nothing more.
        if (socket!.Available == 0) return true;

        bool accepted;
        try
        {
            accepted = ReadPolledFrame(Deadline.After(LinkSettings.ReplyTimeout));
        }
        catch (Exception e) when (e is TcpReadTimeoutException or TcpPeerClosedException or IOException or System.Net.Sockets.SocketException or ObjectDisposedException)
        {
            // A frame broken off leaves the stream out of step: nothing read after it could be trusted.
            DebugLog($"The game link is lost reading a frame of type {ResultData.chdr.tran_type}: {e.Message}");
            LostLink(ReadFailedText);
            return false;
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
        if (!accepted)
        {
            // A refused request: the user learns of it rather than waiting for an answer that never comes.
            if (ResultData.chdr.tran_type != NONE_REQUEST) ShowMessage(Globals.Server_Error);
            return false;
        }

        try
        {
            Dispatch(ResultData.chdr.tran_type);
            return true;
        }
        catch (Exception e)
        {
            // The frame stays in ResultData and ResultBuffer (and a sale's in GameResultBuffer) until the next one.
            Fail(e);
            return false;
        }
    }

    /// <summary>
    /// A frame or its handler failed: the user sees why. A frame that the server got wrong is refused
    /// with one log line (a server sending garbage must not grow the log by a stack trace a frame);
    /// any other failure is the terminal's own and goes to the engine's error log whole.
    /// </summary>
    private void Fail(Exception e)
    {
        Globals.Server_Error = e.Message;
        if (e is WireFormatException or UnknownServerCodeException)
            DebugLog($"Refused frame of type {ResultData.chdr.tran_type}, {ResultData.chdr.data_size} bytes: {e.Message}");
        else if (World.HasCurrent)
            World.Current.ReportError(this, nameof(CheckData), e);
        else
            DebugLog(e.Message);
        ShowMessage(Globals.Server_Error);
    }

    /// <summary>
    /// Reads the waiting frame as <see cref="ReadFrame"/> does, and counts it as traffic for the
    /// keep-alive. A refused claim keeps its body: it says why, and its handler shows it.
    /// </summary>
    private bool ReadPolledFrame(Deadline deadline) => ReadFrame(deadline, polled: true);

    /// <summary>
    /// The connection test of the poll: data waiting means up; otherwise a readable socket with
    /// nothing to read means the server closed. Never blocks.
    /// </summary>
    private static bool IsLinkUp(ITcpClientSocket? socket)
    {
        if (socket is null) return false;
        try
        {
            if (!socket.CanRead || !socket.Connected) return false;
            if (socket.Available > 0) return true;
            return !socket.PollReadable(TimeSpan.Zero) || socket.Available > 0;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Hands the frame in <see cref="ResultData"/> and <see cref="ResultBuffer"/> to the handler of its type.</summary>
    private void Dispatch(ushort tranType)
    {
        switch (tranType)
        {
            case CHG_PW: ResetpasswordHandler(); break;
            case LAST_RESULT: LastResult(); break;
            case SALETRAN:
                // Kept whole for the sale's handlers, whatever frames come after it.
                GameResultBuffer = ResultBuffer;
                HandleSaleReply();
                SaleOutAnswered();
                RefreshLastTransaction();
                SaleReplied?.Invoke(new SaleReplyTaken(Globals.ecount == 0 && trans_id != 0, LastSale));
                break;
            case AUTO_CRWINNING: HandleAutoCredit(); break;
            case SET_LIMIT_BYSVR or SET_LIMIT_BYSVR4S: BalanceHandler(); break;
            case SET_ONLN_AMT: RecPayHandler(); break;
            case IMMD_BALANCE_AMT:
                ImmediateBalanceHandler();
                FigureTaken();
                break;
            case TICKET_CANCEL: canCelTicketHandler(); break;
            case CRWINNING2: WinningAmountClaim(); break;
            case BET_STARTSTOP: BetsStartStopHandler(); break;
            case BROADCAST_RESULT or SPIN_RESULT_ENTRY:
                // Results concern the open game only; with none open they are dropped.
                if (Globals.CurrentGameNumber != -1) HandleResultBroadcast();
                if (tranType == SPIN_RESULT_ENTRY) OnDemandDrawTaken();
                break;
            case BROADCAST_BET_STARTSTOP: BroadcastBetsStartStopHandler(); break;
            case WEB_TRAN_TYPE: setbrowserReqHandler(); break;
        }
    }

    /// <summary>After a sale reply, the screen that shows its last sale shows the new one.</summary>
    private void RefreshLastTransaction() => GameSeams.Of(lttype).RefreshLastSale();

    /// <summary>The keep-alive of the game link; the server's answer, if any, is read by the poll and ignored.</summary>
    public bool Send_Null_Request()
    {
        WriteData(null, 0, NONE_REQUEST);
        return boolConnected;
    }
}
