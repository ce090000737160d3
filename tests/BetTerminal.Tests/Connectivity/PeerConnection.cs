/*
 * Plays the server's end of one TCP link, so that a test can script what the client receives and
 * inspect what it sends. The Send methods write raw bytes as given, while ReadRequest reads a
 * whole frame through ReadBytes, keeps its received form in RawRequests and returns the
 * unscrambled form as a PeerRequest. Calls block the calling thread, and the stop token ends the
 * reads.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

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

    /// <summary>
    /// Loops because one read may return fewer bytes than asked. The ten seconds cover all n bytes
    /// together, not each read; running out cancels the read with an exception, and an n of zero
    /// returns at once.
    /// </summary>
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
        // The body length sits scrambled at offset 2, so the header must be unscrambled before the
        // body can be read.
        int size = BinaryPrimitives.ReadUInt16LittleEndian(Unscramble(header).AsSpan(2));
        var body = size > 0 ? ReadBytes(size) : [];
        RawRequests.Add([.. header, .. body]);
        var plainHeader = Unscramble(header);
        // Taken from the header as received, not from the unscrambled copy, and needed before the
        // body can be unscrambled.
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
        // What arrives here is thrown away; only the end of the stream, an I/O error or the stop
        // token ends the loop.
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
