using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using BetTerminal.Data;
using Engine.Platform.Net;

namespace BetTerminal.Connectivity;

public partial class Client
{
    public const int BUFFSIZE1 = 32000;
    public const int CHEADER_SIZE = 12;
    public const int SHEADER_SIZE = 24;

    public const string WriteFailedText = "Write data Connection Failed!!\nPlease check your connection!!";
    public const string ReadFailedText = "Read data Connection Failed!!\nPlease check your connection!!";
    public const string CheckFailedText = "Check data Connection Failed!!\nPlease check your connection!!";

    private static readonly TimeSpan ConnectionPollWait = TimeSpan.FromMilliseconds(1);

    public ITcpClientSocket? clientSocket;

    /// <summary>Header of the last frame read, <c>chdr</c> unscrambled.</summary>
    public sheader ResultData;

    /// <summary>Body of the last frame read, unscrambled, in a 32000-byte array zero beyond the body.</summary>
    public byte[] ResultBuffer = new byte[BUFFSIZE1];

    // Frames are read into one of two arrays kept for the link, and sent from a third: the frame
    // thread does one read or write at a time, and a frame's handlers are done with it before the
    // next is read. Only a sale reply outlives that (GameResultBuffer holds it for its handlers
    // whatever comes after it), so the next frame goes into the other array.
    private byte[]? _bodyA, _bodyB, _sendFrame;

    /// <summary>The array the next frame is read into, cleared: never the one held as the last sale reply.</summary>
    private byte[] FreshBody()
    {
        _bodyA ??= new byte[BUFFSIZE1];
        var body = ReferenceEquals(_bodyA, GameResultBuffer) ? _bodyB ??= new byte[BUFFSIZE1] : _bodyA;
        Array.Clear(body);
        return body;
    }

    /// <summary>Body of the last sale reply.</summary>
    public byte[] GameResultBuffer = [];

    /// <summary>True after a write that went out; false once the link failed.</summary>
    public bool boolConnected;

    // The lost-link procedure ends the run; it runs once however many operations find the link gone.
    private bool _linkLost;

    /// <summary>Sends one request: header and the first <paramref name="size"/> bytes of <paramref name="buffer"/>.</summary>
    public void WriteData(byte[]? buffer, ushort size, ushort tranType)
    {
        if (size > BUFFSIZE1 - CHEADER_SIZE)
            throw new ArgumentOutOfRangeException(nameof(size), size, $"A request body holds at most {BUFFSIZE1 - CHEADER_SIZE} bytes");
        if (size > 0 && (buffer is null || buffer.Length < size))
            throw new ArgumentException($"The body has fewer than {size} bytes", nameof(buffer));

        var frame = _sendFrame ??= new byte[BUFFSIZE1];
        EncryptInto(frame, new client_buffer
        {
            chdr = new cheader
            {
                tran_type = tranType,
                data_size = size,
                iscontinue = 0,
                encrypt = LinkSettings.DeviceUtcSeconds(),
            },
            buffer = buffer,
        });
        try
        {
            WriteData(frame, CHEADER_SIZE + size);
        }
        finally
        {
            // Login and password records pass through here; leave no copy behind.
            frame.AsSpan(0, CHEADER_SIZE + size).Clear();
        }
    }

    /// <summary>The raw write: <paramref name="size"/> bytes of <paramref name="data"/> to the link.</summary>
    public void WriteData(byte[] data, int size)
    {
        if (!IsSocketConnected(clientSocket))
        {
            LostLink(WriteFailedText);
            return;
        }
        if (clientSocket!.Connected)
        {
            NullRequest.counterTime = 0;
            try
            {
                clientSocket.Write(data.AsSpan(0, size));
                boolConnected = true;
            }
            catch (Exception e)
            {
                DebugLog(e.Message);
                boolConnected = false;
            }
        }
        else
        {
            boolConnected = false;
        }
    }

    /// <summary>Reads one whole reply, waiting at most <see cref="LinkSettings.ReplyTimeout"/> for it.</summary>
    public bool ReadData()
    {
        if (!IsSocketConnected(clientSocket))
        {
            LostLink(ReadFailedText);
            return false;
        }
        if (!clientSocket!.Connected) return false;
        ResultData = default;
        if (!clientSocket.CanRead)
        {
            CloseSocket();
            return false;
        }
        try
        {
            var deadline = Deadline.After(LinkSettings.ReplyTimeout);
            ResultBuffer = FreshBody();
            clientSocket.WaitForData(deadline);
            return ReadFrame(deadline);
        }
        catch (Exception e) when (e is TcpReadTimeoutException or TcpPeerClosedException)
        {
            LostLink(ReadFailedText);
            return false;
        }
        catch (Exception e)
        {
            Globals.Server_Error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Reads the header and body of a frame whose first bytes are waiting, into
    /// <see cref="ResultData"/> and <see cref="ResultBuffer"/>. False for a reply that reports a
    /// failed request (except, in the receive poll, a refused claim, whose body says why);
    /// malformed frames are consumed whole and raise <see cref="WireFormatException"/>.
    /// </summary>
    internal bool ReadFrame(Deadline deadline, bool polled = false)
    {
        var socket = clientSocket!;
        Span<byte> header = stackalloc byte[SHEADER_SIZE];
        socket.ReadExactly(header, deadline);
        if (polled) NullRequest.counterTime = 0;
        ResultData = ByteArrayToStructure<sheader>(header);
        var body = FreshBody();
        UnscrambleHeader(ref ResultData.chdr, body);
        ResultBuffer = body;
        int size = ResultData.chdr.data_size;

        if (ResultData.srv_trno == -1 && !(polled && ResultData.chdr.tran_type == CRWINNING2 && size > 0))
        {
            // Such a reply should carry no body; one that does is skipped so the next frame starts clean.
            if (size > 0) socket.Skip(size, deadline);
            Globals.Server_Error = systran_err[0]!;
            return false;
        }
        if (size == 0) return true;
        if (size > BUFFSIZE1)
        {
            socket.Skip(size, deadline);
            throw new WireFormatException(
                $"The server sent a frame of type {ResultData.chdr.tran_type} with a {size}-byte body; at most {BUFFSIZE1} are allowed");
        }
        socket.ReadExactly(body.AsSpan(0, size), deadline);
        // The body stands alone in the buffer: header bytes it did not cover are zero.
        if (size < CHEADER_SIZE) body.AsSpan(size, CHEADER_SIZE - size).Clear();
        FrameScrambler.UnscrambleBody(body.AsSpan(0, size), ResultData.chdr.encrypt);
        return true;
    }

    /// <summary>The frame as sent: the header and body scrambled, in a new 32000-byte array.</summary>
    public static byte[] Encrypt_ClintBF(client_buffer cltbf)
    {
        var output = new byte[BUFFSIZE1];
        EncryptInto(output, cltbf);
        return output;
    }

    /// <summary>The frame as sent, scrambled into the first bytes of <paramref name="output"/> (header and body).</summary>
    private static void EncryptInto(Span<byte> output, client_buffer cltbf)
    {
        int size = cltbf.chdr.data_size;
        if (size > BUFFSIZE1 - CHEADER_SIZE || CHEADER_SIZE + size > output.Length)
            throw new ArgumentOutOfRangeException(nameof(cltbf), size, $"A request body holds at most {BUFFSIZE1 - CHEADER_SIZE} bytes");
        WireRecord.Write(output, cltbf.chdr);
        // The pad bytes carry nothing; send them as zeros whatever the struct held.
        output.Slice(5, 3).Clear();
        FrameScrambler.ScrambleHeader(output[..CHEADER_SIZE], cltbf.chdr.encrypt);
        if (size > 0)
        {
            var body = output.Slice(CHEADER_SIZE, size);
            (cltbf.buffer ?? throw new ArgumentException("A body was announced but none given", nameof(cltbf)))
                .AsSpan(0, size).CopyTo(body);
            FrameScrambler.ScrambleBody(body, cltbf.chdr.encrypt);
        }
    }

    /// <summary>
    /// Unscrambles <paramref name="c"/> in place; returns a 32000-byte array holding the 12 plain
    /// header bytes at its start.
    /// </summary>
    public static byte[] Decrypt_ClientHeader(ref cheader c)
    {
        var output = new byte[BUFFSIZE1];
        UnscrambleHeader(ref c, output);
        return output;
    }

    /// <summary>Unscrambles <paramref name="c"/> in place, leaving its 12 plain bytes at the start of <paramref name="into"/>.</summary>
    private static void UnscrambleHeader(ref cheader c, Span<byte> into)
    {
        WireRecord.Write(into, c);
        FrameScrambler.UnscrambleHeader(into[..CHEADER_SIZE]);
        c = WireRecord.Read<cheader>(into);
    }

    /// <summary>The first <c>c.data_size</c> bytes of <paramref name="buffer"/> unscrambled, in a new 32000-byte array.</summary>
    public static byte[] Decrypt_DataBuffer(cheader c, byte[] buffer)
    {
        var output = new byte[BUFFSIZE1];
        int size = c.data_size;
        if (size > BUFFSIZE1)
            throw new WireFormatException($"A {size}-byte body does not fit the {BUFFSIZE1}-byte buffer");
        if (buffer.Length < size)
            throw new WireFormatException($"The body announced {size} bytes, {buffer.Length} are there");
        buffer.AsSpan(0, size).CopyTo(output);
        FrameScrambler.UnscrambleBody(output.AsSpan(0, size), c.encrypt);
        return output;
    }

    /// <summary>
    /// The connection test: readable with nothing to read means the server closed the link;
    /// otherwise the socket's own state. Waits at most a millisecond.
    /// </summary>
    public static bool IsSocketConnected(ITcpClientSocket? s)
    {
        if (s is null) return false;
        try
        {
            return s.IsPeerConnected(ConnectionPollWait);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static byte[] StructureToByteArray<T>(T obj) where T : unmanaged => WireRecord.ToBytes(obj);

    public static T ByteArrayToStructure<T>(ReadOnlySpan<byte> bytes) where T : unmanaged => WireRecord.Read<T>(bytes);

    /// <summary>Six ASCII digits HHMMSS become HH:MM:SS.</summary>
    public static string Get_HDR_Time(byte[] arr) => HdrTime(arr);

    internal static string HdrTime(ReadOnlySpan<byte> arr)
    {
        if (arr.Length < 6) throw new WireFormatException($"A draw time needs 6 bytes, {arr.Length} given");
        return string.Create(8, arr[..6].ToArray(), static (dst, src) =>
        {
            dst[0] = (char)src[0]; dst[1] = (char)src[1]; dst[2] = ':';
            dst[3] = (char)src[2]; dst[4] = (char)src[3]; dst[5] = ':';
            dst[6] = (char)src[4]; dst[7] = (char)src[5];
        });
    }

    /// <summary>Whether six bytes are a time of day as HHMMSS digits.</summary>
    internal static bool IsWireTime(ReadOnlySpan<byte> six)
    {
        if (six.Length < 6) return false;
        for (int i = 0; i < 6; i++)
            if (six[i] is < (byte)'0' or > (byte)'9') return false;
        int hours = (six[0] - '0') * 10 + six[1] - '0';
        int minutes = (six[2] - '0') * 10 + six[3] - '0';
        int seconds = (six[4] - '0') * 10 + six[5] - '0';
        return hours < 24 && minutes < 60 && seconds < 60;
    }

    /// <summary>A wire date becomes dd/mm/yyyy (day and month with a leading zero up to 9).</summary>
    public static string Get_HDR_Date(byte[] arr)
    {
        if (arr.Length < 4) throw new WireFormatException($"A wire date needs 4 bytes, {arr.Length} given");
        int day = arr[0], month = arr[1];
        int year = BinaryPrimitives.ReadUInt16LittleEndian(arr.AsSpan(2, 2));
        return $"{(day <= 9 ? "0" : "")}{day}/{(month <= 9 ? "0" : "")}{month}/{year}";
    }

    public static DateTime FromUnixTime(int unixTime) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(unixTime), DateTimeKind.Utc);

    /// <summary>Whole seconds from 1970 to the server clock's reading, taken without a zone conversion.</summary>
    public static uint GetN_Sec()
    {
        var now = Globals.GetServerTime();
        return (uint)((now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);
    }

    /// <summary>Shows the text already in <c>Globals::Server_Error</c> and ends the run.</summary>
    public void ConnectionFailed()
    {
        boolConnected = false;
        ShowServerBoxAndQuit();
    }

    public void ServerDisconnect() => CloseSocket();

    private void CloseSocket()
    {
        try
        {
            clientSocket?.Close();
        }
        catch (Exception e)
        {
            DebugLog(e.Message);
        }
    }

    /// <summary>The link is gone: keep the reason, show it in the server-error box, quit two seconds later.</summary>
    internal void LostLink(string text)
    {
        Globals.Server_Error = text;
        boolConnected = false;
        ShowServerBoxAndQuit();
    }

    private void ShowServerBoxAndQuit()
    {
        if (_linkLost) return;
        _linkLost = true;
        ShowServerBox(Globals.Server_Error);
        StartQuitRoutine();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static void DebugLog(string line) => LinkLog.Write(line);
}
