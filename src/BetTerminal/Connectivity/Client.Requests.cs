using System.Buffers.Binary;
using System.Globalization;
using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Connectivity;

// The small requests of the game link. Each is written and returns at once; the reply, when there is
// one, comes through the receive poll.
public partial class Client
{
    /// <summary>
    /// Tells the server which game this terminal plays, and at which level for the levelled games.
    /// False when nothing went out: no open game, a level that does not fit its two characters, or a
    /// failed write.
    /// </summary>
    public bool Set_Player_Level_Request()
    {
        if (!Globals.HasCurrentGame)
        {
            boolConnected = false;
            return false;
        }
        var game = Globals.GameList![Globals.CurrentGameNumber];
        lttype = WireText.Ascii(game.lt_type);

        var body = new byte[11];
        BinaryPrimitives.WriteUInt32LittleEndian(body, Globals.machine);
        ((ReadOnlySpan<byte>)game.lt_code)[..5].CopyTo(body.AsSpan(4));
        if (GameSeams.Of(game.TypeLetter).Opening.SendsStakeLevel)
        {
            string level = Globals.currentGameLevel.ToString(CultureInfo.InvariantCulture).PadLeft(2, ' ');
            if (level.Length > 2)
            {
                DebugLog($"A stake level of {level} does not fit the request");
                boolConnected = false;
                return false;
            }
            body[9] = (byte)level[0];
            body[10] = (byte)level[1];
        }
        WriteData(body, (ushort)body.Length, SET_PLAYER_LEVEL);
        return boolConnected;
    }

    /// <summary>Asks the server to open betting; only on-demand games ask.</summary>
    public void Start_Bet()
    {
        if (!Globals.HasCurrentGame) return;
        var game = Globals.GameList![Globals.CurrentGameNumber];
        drtype = WireText.Ascii(game.dr_type);
        if (game.DrawKind != 'O') return;
        var body = new byte[7];
        ((ReadOnlySpan<byte>)game.lt_code)[..5].CopyTo(body);
        WriteData(body, (ushort)body.Length, BET_STARTSTOP);
    }

    /// <summary>Asks for the value that the report page needs.</summary>
    public void setbrowserReq() => SendOrSay(null, 0, WEB_TRAN_TYPE);

    /// <summary>Claims the winning of a ticket by its server transaction number.</summary>
    public void WinningClaimRequest(uint srvNo)
    {
        _claimAsked = srvNo;
        var body = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(body, srvNo);
        SendOrSay(body, (ushort)body.Length, CRWINNING2);
    }

    /// <summary>Asks for a sale to be sent again for reprinting.</summary>
    public void ReprintTicketRequest(int sr_no)
    {
        var body = new byte[6];
        BinaryPrimitives.WriteInt16LittleEndian(body, (short)SALETRAN);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(2), sr_no);
        SendOrSay(body, (ushort)body.Length, LAST_RESULT);
    }

    /// <summary>Cancels the terminal's last ticket.</summary>
    public void CancelTranRequest() => SendOrSay(null, 0, TICKET_CANCEL);

    /// <summary>
    /// Writes a request whose reply the user waits for; a write that fails is said at once (a link
    /// found gone has shown its own box already). False when nothing went out.
    /// </summary>
    private bool SendOrSay(byte[]? body, ushort size, ushort tranType)
    {
        WriteData(body, size, tranType);
        if (boolConnected) return true;
        if (!_linkLost)
        {
            Globals.Server_Error = WriteFailedText;
            ShowMessage(Globals.Server_Error);
        }
        return false;
    }
}
