using System.Buffers.Binary;

namespace OperatorServer.Wire;

/// <summary>Whole game-link frames.</summary>
public static class GameFrame
{
    /// <summary>The terminal unscrambles a reply body into a buffer of this size; a longer body cannot reach it.</summary>
    public const int MaxReplyBody = 32000;

    /// <summary>The largest request body the terminal can send (its send buffer less the header).</summary>
    public const int MaxRequestBody = 32000 - GameRequestHeader.Size;

    /// <summary>A reply or push: 24-byte header and the scrambled body.</summary>
    public static byte[] EncodeReply(ushort tranType, ReadOnlySpan<byte> body, int key, int srvTrno,
        byte sendCount = 0, int resultNsec = 0)
    {
        if (body.Length > MaxReplyBody)
            throw new ArgumentException($"a reply body of {body.Length} bytes exceeds {MaxReplyBody}", nameof(body));
        var frame = new byte[GameReplyHeader.Size + body.Length];
        var header = new GameReplyHeader(
            new GameRequestHeader(tranType, (ushort)body.Length, 0, key), srvTrno, 0, sendCount, resultNsec);
        header.Encode(frame);
        body.CopyTo(frame.AsSpan(GameReplyHeader.Size));
        Scrambler.Scramble(frame.AsSpan(GameReplyHeader.Size), key);
        return frame;
    }
}
