using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A server stand-in on 127.0.0.1, port 0, that plays a script against each connection it accepts:
/// the test decides every byte it sends, how they are split, and when it stalls or hangs up.
/// </summary>
public sealed class ScriptedPeer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<PeerConnection> _connections = new();
    private readonly Task _task;
    private readonly CancellationTokenSource _stop = new();

    public ScriptedPeer(params Action<PeerConnection>[] scripts)
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _task = Task.Run(() =>
        {
            foreach (var script in scripts)
            {
                TcpClient client;
                try
                {
                    client = _listener.AcceptTcpClientAsync(_stop.Token).AsTask().GetAwaiter().GetResult();
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                var conn = new PeerConnection(client, _stop.Token);
                lock (_connections) _connections.Add(conn);
                try
                {
                    script(conn);
                }
                catch (Exception e) when (_stop.IsCancellationRequested || e is IOException or ObjectDisposedException)
                {
                    // The test ended the exchange; a script left waiting simply stops.
                }
            }
        });
    }

    public int Port { get; }

    /// <summary>Every request frame the peer read, in order, over all connections.</summary>
    public IReadOnlyList<PeerConnection> Connections
    {
        get { lock (_connections) return _connections.ToArray(); }
    }

    /// <summary>Waits for the scripts to finish (they fail the test if they threw).</summary>
    public void Finish(int timeoutMs = 5000)
    {
        if (!_task.Wait(timeoutMs)) throw new TimeoutException("The scripted peer did not finish");
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        foreach (var c in Connections) c.Close();
        try { _task.Wait(2000); } catch (AggregateException) { }
    }
}

public sealed class PeerConnection(TcpClient client, CancellationToken stop)
{
    private readonly NetworkStream _stream = client.GetStream();

    public List<byte[]> RawRequests { get; } = new();

    public void Send(byte[] bytes) => _stream.Write(bytes);

    /// <summary>Sends the bytes in pieces, cut at the given offsets, with a pause between pieces.</summary>
    public void SendInPieces(byte[] bytes, int pauseMs, params int[] cuts)
    {
        int at = 0;
        foreach (int cut in cuts.Append(bytes.Length))
        {
            _stream.Write(bytes, at, cut - at);
            _stream.Flush();
            at = cut;
            if (at < bytes.Length) Thread.Sleep(pauseMs);
        }
    }

    public byte[] ReadBytes(int n)
    {
        var buffer = new byte[n];
        int got = 0;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timeout.CancelAfter(10_000);
        while (got < n)
        {
            int r = _stream.ReadAsync(buffer.AsMemory(got), timeout.Token).AsTask().GetAwaiter().GetResult();
            if (r == 0) throw new IOException("The client closed the connection");
            got += r;
        }
        return buffer;
    }

    /// <summary>Reads one request frame (12-byte header with its body) and returns it unscrambled.</summary>
    public PeerRequest ReadRequest()
    {
        var header = ReadBytes(12);
        int size = BinaryPrimitives.ReadUInt16LittleEndian(Unscramble(header).AsSpan(2));
        var body = size > 0 ? ReadBytes(size) : [];
        RawRequests.Add([.. header, .. body]);
        var plainHeader = Unscramble(header);
        int key = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8));
        var plainBody = body.ToArray();
        FrameScrambler.UnscrambleBody(plainBody, key);
        return new PeerRequest(
            BinaryPrimitives.ReadUInt16LittleEndian(plainHeader),
            plainHeader[4],
            key,
            plainBody);
    }

    /// <summary>Blocks until the client hangs up (or the test ends).</summary>
    public void WaitForClose()
    {
        var buffer = new byte[256];
        try
        {
            while (_stream.ReadAsync(buffer, stop).AsTask().GetAwaiter().GetResult() > 0) { }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException) { }
    }

    public void Close() => client.Close();

    private static byte[] Unscramble(byte[] header)
    {
        var copy = header.ToArray();
        FrameScrambler.UnscrambleHeader(copy);
        return copy;
    }
}

public sealed record PeerRequest(ushort TranType, byte IsContinue, int Key, byte[] Body);

/// <summary>Server frames as they travel, scrambled with a key that the test picks.</summary>
public static class ServerFrames
{
    public const int Key = 0x5A3C1F07;

    /// <summary>A game-link reply: 24-byte header, bytes 0 to 7 and the body scrambled.</summary>
    public static byte[] Game(ushort tranType, int srvTrno, byte[]? body = null, int key = Key, int announcedSize = -1)
    {
        body ??= [];
        var frame = new byte[24 + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, tranType);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)(announcedSize < 0 ? body.Length : announcedSize));
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(12), srvTrno);
        frame[17] = 1;
        FrameScrambler.ScrambleHeader(frame.AsSpan(0, 12), key);
        body.CopyTo(frame, 24);
        FrameScrambler.ScrambleBody(frame.AsSpan(24), key);
        return frame;
    }

    /// <summary>A record-database frame: 12-byte header and body, scrambled.</summary>
    public static byte[] Zolt(ushort tranType, byte[]? body = null, byte isContinue = 0, int key = Key, int announcedSize = -1)
    {
        body ??= [];
        var frame = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, tranType);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)(announcedSize < 0 ? body.Length : announcedSize));
        frame[4] = isContinue;
        FrameScrambler.ScrambleHeader(frame.AsSpan(0, 12), key);
        body.CopyTo(frame, 12);
        FrameScrambler.ScrambleBody(frame.AsSpan(12), key);
        return frame;
    }

    /// <summary>The game link's welcome body: clock, zone (minutes west) and version.</summary>
    public static byte[] WelcomeBody(int serverSeconds, int minutesWest, short major, short minor)
    {
        var body = new byte[20];
        BinaryPrimitives.WriteInt32LittleEndian(body, serverSeconds);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), minutesWest);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(16), major);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(18), minor);
        return body;
    }

    public static byte[] LoginReply(char kind, char passwordFlag, uint terminal)
    {
        var body = new byte[7];
        body[0] = (byte)kind;
        body[1] = (byte)passwordFlag;
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(3), terminal);
        return body;
    }
}
