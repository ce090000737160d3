/*
 * Speaks both links' frame protocol over a loopback TCP connection, so tests can send requests and
 * inspect replies byte by byte. Every frame carries its own key in clear at bytes 8 to 11, and Add
 * uses that key to scramble or restore the first 8 bytes and the body. The read methods take a
 * fixed-size head through ReadExact, restore it, and only then know how many body bytes follow.
 * One stream is shared by all the calls, so replies must be read whole and in order, or the next
 * head starts in the wrong place.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>
/// A bare client for either link, written from the frame tables alone (its own scrambling), so
/// that what it reads checks the server's codec rather than repeating it.
/// </summary>
public sealed class RawLink : IDisposable
{
    public sealed record GameReply(ushort Type, ushort DataSize, byte IsContinue, int Key, int SrvTrno, byte SendCount, byte[] Body);

    public sealed record DbPart(ushort Type, ushort Len, byte IsContinue, int Key, byte[] Body);

    private readonly TcpClient _client;
    private readonly NetworkStream _stream;

    private RawLink(TcpClient client, TimeSpan timeout)
    {
        _client = client;
        _stream = client.GetStream();
        _stream.ReadTimeout = (int)timeout.TotalMilliseconds;
    }

    public static RawLink Connect(int port, TimeSpan? timeout = null)
    {
        var client = new TcpClient();
        client.Connect(System.Net.IPAddress.Loopback, port);
        return new RawLink(client, timeout ?? TimeSpan.FromSeconds(20)); // long enough for a loaded machine; a lost frame still ends the test
    }

    public TimeSpan ReadTimeout
    {
        set => _stream.ReadTimeout = (int)value.TotalMilliseconds;
    }

    /// <summary>
    /// The key's bytes are used lowest first and repeat every four positions: 0x5A3C1E07 gives 07,
    /// 1E, 3C, 5A, then 07 again.
    /// </summary>
    public static byte KeyByte(int key, int i) => (byte)(key >> (8 * (i % 4)));

    /// <summary>
    /// Works in place and wraps modulo 256, so sign -1 exactly undoes sign +1: FA + 07 becomes 01,
    /// and 01 - 07 becomes FA. The key position restarts at 0 on each call, which is why head and
    /// body go through separate calls.
    /// </summary>
    public static void Add(Span<byte> bytes, int key, int sign)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(bytes[i] + sign * KeyByte(key, i));
    }

    /// <summary>
    /// TCP may deliver a frame in pieces, so it loops until count bytes are in. The time-out
    /// applies to each Read, not to the whole; a count of 0 returns at once.
    /// </summary>
    public byte[] ReadExact(int count)
    {
        var buffer = new byte[count];
        int read = 0;
        while (read < count)
        {
            int n = _stream.Read(buffer, read, count - read);
            if (n == 0)
                throw new EndOfStreamException($"closed after {read} of {count} bytes");
            read += n;
        }
        return buffer;
    }

    /// <summary>True when the server closes the connection within the read time-out.</summary>
    public bool ClosedByPeer()
    {
        try
        {
            // Only an orderly end gives -1; a byte that does arrive is consumed and yields false.
            return _stream.ReadByte() < 0;
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut })
        {
            return false;
        }
        catch (IOException)
        {
            return true; // reset by the server
        }
    }

    /// <summary>True when nothing arrives within the read time-out and the link stays open.</summary>
    public bool Silent()
    {
        try
        {
            // An orderly close returns -1 without an exception, so it yields false just as data
            // does; a reset is not caught here and reaches the caller.
            _stream.ReadByte();
            return false;
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut })
        {
            return true;
        }
    }

    public GameReply ReadGameReply()
    {
        byte[] h = ReadExact(24);
        int key = BinaryPrimitives.ReadInt32LittleEndian(h.AsSpan(8));
        // Only bytes 0 to 7 are scrambled; the key and the fields after it are read as they stand.
        // This must precede reading the size at byte 2.
        Add(h.AsSpan(0, 8), key, -1);
        ushort size = BinaryPrimitives.ReadUInt16LittleEndian(h.AsSpan(2));
        byte[] body = ReadExact(size);
        Add(body, key, -1);
        return new GameReply(BinaryPrimitives.ReadUInt16LittleEndian(h), size, h[4], key,
            BinaryPrimitives.ReadInt32LittleEndian(h.AsSpan(12)), h[17], body);
    }

    /// <summary>
    /// The request head is 12 bytes, half the game reply's 24. The length field has 16 bits, so a
    /// body must not exceed 65,535 bytes.
    /// </summary>
    public void SendGame(ushort type, byte[] body, int key = 0x5A3C1E07)
    {
        var frame = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, type);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)body.Length);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(8), key);
        Add(frame.AsSpan(0, 8), key, +1);
        body.CopyTo(frame, 12);
        Add(frame.AsSpan(12), key, +1);
        _stream.Write(frame);
    }

    public void SendDb(ushort type, byte[] body, int key = 0x61C0FFEE) => SendGame(type, body, key);

    public DbPart ReadDbPart()
    {
        byte[] h = ReadExact(12);
        int key = BinaryPrimitives.ReadInt32LittleEndian(h.AsSpan(8));
        Add(h.AsSpan(0, 8), key, -1);
        ushort len = BinaryPrimitives.ReadUInt16LittleEndian(h.AsSpan(2));
        byte[] body = ReadExact(len);
        Add(body, key, -1);
        return new DbPart(BinaryPrimitives.ReadUInt16LittleEndian(h), len, h[4], key, body);
    }

    /// <summary>The parts of one reply, up to the first whose continue flag is not 1.</summary>
    public List<DbPart> ReadDbReply()
    {
        var parts = new List<DbPart>();
        // Reads at least one part, so flags 1, 1, 0 give three parts in order of arrival.
        do parts.Add(ReadDbPart()); while (parts[^1].IsContinue == 1);
        return parts;
    }

    public byte[] Query(byte[] request)
    {
        SendDb(56, request);
        return ReadDbReply().SelectMany(p => p.Body).ToArray();
    }

    public void Dispose() => _client.Dispose();
}
