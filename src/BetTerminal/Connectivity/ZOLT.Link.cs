using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine.Platform.Net;

namespace BetTerminal.Connectivity;

public partial class ZOLT
{
    private const int LoginBodySize = 211;

    public ITcpClientSocket? clientSocket;

    public const string LinkRestoredText = "The record database link was lost and is open again";

    // The password field of the session's login, kept so that a link cut by a bad reply can log in
    // again without asking; the password itself is dropped once both links are logged in. Zeroed
    // when a session ends or another login replaces it.
    private byte[]? _sessionPasswordField;

    /// <summary>Opens the connection and consumes the server's welcome frame.</summary>
    public bool CnC()
    {
        try
        {
            clientSocket?.Dispose();
            clientSocket = LinkSettings.SocketFactory.Create();
            clientSocket.ReceiveBufferSize = WelcomeReceiveBufferSize;
            clientSocket.ReadTimeout = LinkSettings.ReplyTimeout;
            clientSocket.Connect(Globals.IP, Globals.ZOLTPort, LinkSettings.ConnectTimeout);
            if (!clientSocket.CanRead)
            {
                ZOLTDisconnect();
                return false;
            }

            var deadline = Deadline.After(LinkSettings.ReplyTimeout);
            Span<byte> header = stackalloc byte[HEADER_SIZE];
            clientSocket.ReadExactly(header, deadline);
            var hdr = UnscrambleHeader(header);
            var body = new byte[hdr.len];
            clientSocket.ReadExactly(body, deadline);
            FrameScrambler.UnscrambleBody(body, hdr.encrypt);

            int n = Math.Min(Globals.Welcome_String_Local.Length, body.Length);
            var text = new char[n];
            for (int i = 0; i < n; i++) text[i] = (char)body[i];
            Globals.Welcome_String_Server = new string(text);
            return true;
        }
        catch (Exception e)
        {
            Client.DebugLog(e.Message);
            Globals.Server_Error = e is TcpReadTimeoutException or TcpPeerClosedException ? Client.ReadFailedText : e.Message;
            ZOLTDisconnect();
            return false;
        }
    }

    /// <summary>
    /// Connects and logs in on the record-database link, the second login of a session: once it is
    /// in, the password is dropped from memory (a later login asks for it again).
    /// </summary>
    public bool ConnectToZOLT()
    {
        ForgetSessionLogin();
        var field = new byte[LoginFields.PasswordWidth];
        LoginFields.ZoltPassword(Globals.UserPassword, field);
        if (!LogIn(field))
        {
            CryptographicOperations.ZeroMemory(field);
            return false;
        }
        _sessionPasswordField = field;
        Globals.UserPassword = "";
        return true;
    }

    private bool LogIn(byte[] passwordField)
    {
        if (!CnC()) return false;
        if (Globals.Welcome_String_Server != Globals.Welcome_String_Local) return false;
        Globals.MOBILE_DEBUG("MATCH ZOLT  WELCOME STRING");

        var body = new byte[LoginBodySize];
        try
        {
            if (!TryBuildLoginBody(body, passwordField)) return false;
            Globals.MOBILE_DEBUG("MATCH WRITE ");
            WriteData(body, LoginBodySize, ZOLT_LOGIN);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(body);
        }
        return ReadData(ZOLT_LOGIN);
    }

    /// <summary>Zeroes what the session kept of its login; the next reconnect needs a new login.</summary>
    public void ForgetSessionLogin()
    {
        if (_sessionPasswordField is { } kept) CryptographicOperations.ZeroMemory(kept);
        _sessionPasswordField = null;
    }

    /// <summary>
    /// A link that a timed-out or malformed reply cut is opened again for the next query of the
    /// session, within the same bounded waits; the user is told once that it is back.
    /// </summary>
    private bool EnsureOpen()
    {
        if (clientSocket is { CanRead: true }) return true;
        if (!Globals.isLoggedIn || _sessionPasswordField is not { } field)
        {
            ForgetSessionLogin();
            return false;
        }
        string before = Globals.Server_Error;
        if (!LogIn(field))
        {
            Client.DebugLog("The record database link could not be opened again: " + Globals.Server_Error);
            ZOLTDisconnect();
            return false;
        }
        Globals.Server_Error = before;
        Client.DebugLog("The record database link is open again");
        MessageBox.Show(LinkRestoredText);
        return true;
    }

    private static bool TryBuildLoginBody(Span<byte> body, ReadOnlySpan<byte> passwordField)
    {
        var tag = LinkSettings.ZoltLoginTag;
        if (tag.Length != 6)
            throw new InvalidOperationException("The record-database login tag must be six characters");
        Encoding.ASCII.GetBytes(tag, body[..6]);
        BinaryPrimitives.WriteInt32LittleEndian(body.Slice(6, 4), unchecked((int)Client.GetN_Sec()));
        Encoding.ASCII.GetBytes(tag, body.Slice(10, 6));

        var rec = default(Globals.login_str);
        try
        {
            rec.outlet_id = Globals.machine;
            LoginFields.UserName(Globals.UserName, rec.usr_id);
            passwordField.CopyTo(rec.usr_pw);
            LoginFields.Hardware(AndroidUtil.AndroidId, rec.hwadr);
            rec.Login_Type = Client.LoginTypeOfProfile();
            LoginFields.Info(rec.Info);
            WireRecord.Write(body.Slice(16, Unsafe.SizeOf<Globals.login_str>()), rec);
        }
        catch (LoginFieldException e)
        {
            Client.DebugLog(e.Message);
            Globals.Server_Error = e.Message;
            return false;
        }
        finally
        {
            ((Span<byte>)rec.usr_pw).Clear();
        }
        BinaryPrimitives.WriteInt16LittleEndian(body.Slice(208, 2), 1);
        return true;
    }

    /// <summary>Sends one frame whose body is the first <paramref name="size"/> bytes of <paramref name="data"/>.</summary>
    public void WriteData(byte[]? data, ushort size, ushort trantype)
    {
        NullRequest.zoltTimeOut = 0;
        byte[]? frame = null;
        try
        {
            frame = Encrypt_ClintBF(new zolt_client_bf
            {
                hdr = new zolt_hdr
                {
                    tran_type = trantype,
                    len = size,
                    iscontinue = 0,
                    encrypt = LinkSettings.DeviceUtcSeconds(),
                },
                buffer = data,
            });
            (clientSocket ?? throw new InvalidOperationException("The record-database link is not open"))
                .Write(frame.AsSpan(0, HEADER_SIZE + size));
        }
        catch (Exception e)
        {
            Client.DebugLog(e.Message);
        }
        finally
        {
            if (frame is not null) CryptographicOperations.ZeroMemory(frame);
        }
    }

    /// <summary>
    /// Reads one whole reply, all its parts, into <c>Globals::DataBytes</c>, within
    /// <see cref="LinkSettings.ReplyTimeout"/>. Each part must be of <paramref name="expected"/> type
    /// (the login's or a query's) and is read to its announced length, no further. A reply that does
    /// not come in time, or breaks off, closes the link: a late part would otherwise pass for the answer
    /// to the next query. A part of another type is refused: the reply cannot be the answer asked for.
    /// </summary>
    public bool ReadData(ushort expected = ZOLT_TRAN)
    {
        Globals.DataBytes = [];
        RefusedReply = null;
        var socket = clientSocket;
        if (socket is null || !socket.CanRead)
        {
            Globals.Server_Error = Client.ReadFailedText;
            ZOLTDisconnect();
            return false;
        }

        var reply = new ArrayBufferWriter<byte>();
        try
        {
            var deadline = Deadline.After(LinkSettings.ReplyTimeout);
            Span<byte> header = stackalloc byte[HEADER_SIZE];
            bool loginAccepted = false;
            while (true)
            {
                socket.ReadExactly(header, deadline);
                var hdr = UnscrambleHeader(header);
                if (hdr.tran_type != expected)
                {
                    if (expected == ZOLT_LOGIN)
                    {
                        SkipWaiting(socket);
                        Globals.Server_Error = LoginFailedText;
                        return false;
                    }
                    return RefuseForeign(socket, hdr, expected, reply.WrittenCount, deadline);
                }
                if (hdr.len > 0)
                {
                    if (expected != ZOLT_LOGIN && reply.WrittenCount + hdr.len > LinkSettings.MaxZoltReplyBytes)
                        throw new WireFormatException(
                            $"The server's reply grows past {LinkSettings.MaxZoltReplyBytes} bytes");
                    var body = new byte[hdr.len];
                    socket.ReadExactly(body, deadline);
                    FrameScrambler.UnscrambleBody(body, hdr.encrypt);
                    if (expected != ZOLT_LOGIN)
                    {
                        reply.Write(body);
                    }
                    else if (hdr.len < 2 || BinaryPrimitives.ReadInt16LittleEndian(body) != 0)
                    {
                        Globals.Server_Error = LoginFailedText;
                        return false;
                    }
                    else
                    {
                        loginAccepted = true;
                    }
                }
                if (hdr.iscontinue != 1) break;
            }
            if (expected == ZOLT_LOGIN && !loginAccepted)
            {
                // A login reply must carry its status; one without it accepts nothing.
                Globals.Server_Error = LoginFailedText;
                return false;
            }
            Globals.DataBytes = reply.WrittenSpan.ToArray();
            return true;
        }
        catch (Exception e)
        {
            bool lost = e is TcpReadTimeoutException or TcpPeerClosedException or IOException;
            Globals.Server_Error = lost ? Client.ReadFailedText : UnreadableReplyText;
            if (!lost) RefusedReply = e.Message;
            // One line per refused reply: a server sending garbage must not grow the log by stack traces.
            Client.DebugLog($"Refused record-database reply, {reply.WrittenCount} bytes read: {e.Message}");
            // A malformed part leaves the stream where the next one would be read out of step.
            ZOLTDisconnect();
            return false;
        }
    }

    /// <summary>
    /// Why the last reply was refused although it arrived whole (a part of another frame type); null
    /// when it was taken, or when it never came.
    /// </summary>
    public string? RefusedReply { get; private set; }

    /// <summary>
    /// Refuses a reply whose part is of another frame type. The frame is readable, so it is read out to
    /// its end, every part it announces, within the reply's bound: its later parts may still be on
    /// their way, and left there they would be read as the answer to the next query. A reply that
    /// breaks off before its end leaves the stream out of step, and the link is closed.
    /// </summary>
    private bool RefuseForeign(ITcpClientSocket socket, zolt_hdr hdr, ushort expected, int readSoFar, Deadline deadline)
    {
        ushort foreign = hdr.tran_type;
        long dropped = 0;
        try
        {
            Span<byte> scratch = stackalloc byte[1024];
            Span<byte> header = stackalloc byte[HEADER_SIZE];
            while (true)
            {
                for (int left = hdr.len; left > 0;)
                {
                    int n = Math.Min(left, scratch.Length);
                    socket.ReadExactly(scratch[..n], deadline);
                    left -= n;
                }
                dropped += hdr.len;
                if (dropped > LinkSettings.MaxZoltReplyBytes)
                    throw new WireFormatException($"The refused reply grows past {LinkSettings.MaxZoltReplyBytes} bytes");
                if (hdr.iscontinue != 1) break;
                socket.ReadExactly(header, deadline);
                hdr = UnscrambleHeader(header);
            }
            dropped += SkipWaiting(socket);
        }
        catch (Exception e) when (e is TcpReadTimeoutException or TcpPeerClosedException or IOException or WireFormatException)
        {
            Client.DebugLog($"The refused record-database reply broke off after {dropped} bytes: {e.Message}");
            ZOLTDisconnect();
        }
        return Refuse(readSoFar, $"a part of frame type {foreign} where type {expected} belongs ({dropped} bytes of it dropped)");
    }

    private bool Refuse(int readSoFar, string why)
    {
        RefusedReply = $"The server's reply holds {why}";
        Globals.Server_Error = UnreadableReplyText;
        Client.DebugLog($"Refused record-database reply, {readSoFar} bytes read: {RefusedReply}");
        return false;
    }

    /// <summary>
    /// Drops the bytes that wait on the link before a query is sent: nothing may wait then, so they are
    /// the rest of an earlier frame longer than it announced, or of one that was refused, and read as a
    /// header they would spoil the answer to this query. Bounded like a reply; a link that keeps sending
    /// past that is closed. Returns how many bytes went.
    /// </summary>
    private static int SkipWaiting(ITcpClientSocket socket)
    {
        Span<byte> scratch = stackalloc byte[1024];
        int skipped = 0;
        while (socket.CanRead && socket.Available > 0)
        {
            if (skipped > LinkSettings.MaxZoltReplyBytes)
                throw new WireFormatException($"The server sends more than {LinkSettings.MaxZoltReplyBytes} bytes nobody asked for");
            int n = socket.Read(scratch[..Math.Min(scratch.Length, socket.Available)]);
            if (n <= 0) break;
            skipped += n;
        }
        return skipped;
    }

    /// <summary>One query exchange: the reply data, or null when the read failed or the reply was refused.</summary>
    public byte[]? Get_USRRCD(byte[] buffer, ushort size)
    {
        RefusedReply = null;
        if (!EnsureOpen())
        {
            Globals.DataBytes = [];
            Globals.Server_Error = Client.ReadFailedText;
            return null;
        }
        try
        {
            int skipped = SkipWaiting(clientSocket!);
            if (skipped > 0) Client.DebugLog($"{skipped} bytes that no query asked for were skipped on the record-database link");
        }
        catch (Exception e) when (e is WireFormatException or IOException or TcpReadTimeoutException)
        {
            Client.DebugLog(e.Message);
            Globals.DataBytes = [];
            Globals.Server_Error = Client.ReadFailedText;
            ZOLTDisconnect();
            return null;
        }
        WriteData(buffer, size, ZOLT_TRAN);
        return ReadData() ? Globals.DataBytes : null;
    }

    /// <summary>The empty keep-alive frame; nothing is read for it.</summary>
    public void Send_Null_Request() => WriteData(null, 0, ZOLT_NONEREQ);

    public void ZOLTDisconnect()
    {
        try
        {
            clientSocket?.Close();
        }
        catch (Exception e)
        {
            Client.DebugLog(e.Message);
        }
    }

    /// <summary>The frame as sent, scrambled, at the start of an array of len + 1024 bytes.</summary>
    public static byte[] Encrypt_ClintBF(zolt_client_bf cltbf)
    {
        int size = cltbf.hdr.len;
        var output = new byte[size + BUFFSIZE];
        WireRecord.Write(output, cltbf.hdr);
        output.AsSpan(5, 3).Clear();
        FrameScrambler.ScrambleHeader(output.AsSpan(0, HEADER_SIZE), cltbf.hdr.encrypt);
        if (size > 0)
        {
            var source = cltbf.buffer ?? throw new ArgumentException("A body was announced but none given", nameof(cltbf));
            if (source.Length < size) throw new ArgumentException($"The body has fewer than {size} bytes", nameof(cltbf));
            var body = output.AsSpan(HEADER_SIZE, size);
            source.AsSpan(0, size).CopyTo(body);
            FrameScrambler.ScrambleBody(body, cltbf.hdr.encrypt);
        }
        return output;
    }

    /// <summary>The 12 header bytes as read, unscrambled, at the start of a 1024-byte array.</summary>
    public static byte[] Decrypt_ClientHeader(byte[] header)
    {
        if (header.Length < HEADER_SIZE) throw new WireFormatException($"A header needs {HEADER_SIZE} bytes, {header.Length} given");
        var output = new byte[BUFFSIZE];
        header.AsSpan(0, HEADER_SIZE).CopyTo(output);
        FrameScrambler.UnscrambleHeader(output.AsSpan(0, HEADER_SIZE));
        return output;
    }

    /// <summary>The first <c>len</c> bytes of <paramref name="buffer"/> unscrambled, exactly <c>len</c> long.</summary>
    public static byte[] Decrypt_DataBuffer(zolt_hdr header, byte[] buffer)
    {
        if (buffer.Length < header.len) throw new WireFormatException($"The body announced {header.len} bytes, {buffer.Length} are there");
        var output = buffer.AsSpan(0, header.len).ToArray();
        FrameScrambler.UnscrambleBody(output, header.encrypt);
        return output;
    }

    private static zolt_hdr UnscrambleHeader(Span<byte> header)
    {
        FrameScrambler.UnscrambleHeader(header);
        return WireRecord.Read<zolt_hdr>(header);
    }

    public static byte[] StructureToByteArray<T>(T obj) where T : unmanaged => WireRecord.ToBytes(obj);

    public static T ByteArrayToStructure<T>(ReadOnlySpan<byte> bytes) where T : unmanaged => WireRecord.Read<T>(bytes);

    public static string Get_HDR_Time(byte[] arr) => Client.HdrTime(arr);
}
