using System.Buffers.Binary;

namespace OperatorServer.Wire;

/// <summary>
/// The 12-byte header that starts every game-link frame: type, body length, continue flag, and the
/// send-time key in clear. Bytes 0-7 travel scrambled with that key.
/// </summary>
public readonly record struct GameRequestHeader(ushort TranType, ushort DataSize, byte IsContinue, int Key)
{
    public const int Size = 12;

    /// <summary>Reads a header as it came off the wire (scrambled).</summary>
    public static GameRequestHeader Decode(ReadOnlySpan<byte> wire)
    {
        if (wire.Length < Size)
            throw new MalformedFrameException($"a header needs {Size} bytes, {wire.Length} came");
        int key = BinaryPrimitives.ReadInt32LittleEndian(wire[8..]);
        Span<byte> plain = stackalloc byte[8];
        wire[..8].CopyTo(plain);
        Scrambler.Unscramble(plain, key);
        return new GameRequestHeader(
            BinaryPrimitives.ReadUInt16LittleEndian(plain),
            BinaryPrimitives.ReadUInt16LittleEndian(plain[2..]),
            plain[4],
            key);
    }

    /// <summary>Writes the header in its wire form (bytes 0-7 scrambled, the padding zero).</summary>
    public void Encode(Span<byte> wire)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(wire, TranType);
        BinaryPrimitives.WriteUInt16LittleEndian(wire[2..], DataSize);
        wire[4] = IsContinue;
        wire[5..8].Clear();
        BinaryPrimitives.WriteInt32LittleEndian(wire[8..], Key);
        Scrambler.Scramble(wire[..8], Key);
    }
}

/// <summary>
/// The 24-byte header of every reply and push: the request header, then the server transaction
/// number, a continue flag, the send count and a result time, all in clear.
/// </summary>
public readonly record struct GameReplyHeader(
    GameRequestHeader Chdr, int SrvTrno, byte IsContinue = 0, byte SendCount = 0, int ResultNsec = 0)
{
    public const int Size = 24;

    public void Encode(Span<byte> wire)
    {
        Chdr.Encode(wire);
        BinaryPrimitives.WriteInt32LittleEndian(wire[12..], SrvTrno);
        wire[16] = IsContinue;
        wire[17] = SendCount;
        wire[18] = 0;
        wire[19] = 0;
        BinaryPrimitives.WriteInt32LittleEndian(wire[20..], ResultNsec);
    }
}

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
