using System.Buffers.Binary;

namespace OperatorServer.Wire;

/// <summary>Frame types of the record-database link in use.</summary>
public static class DbFrameType
{
    public const ushort Login = 1;
    public const ushort Tran = 56;
    public const ushort NoneRequest = 59;
}

/// <summary>
/// The 12-byte header of the record-database link, the same in both directions: type, body length,
/// continue flag (1: another part of this reply follows), and the send-time key in clear.
/// </summary>
public readonly record struct DbHeader(ushort TranType, ushort Len, byte IsContinue, int Key)
{
    public const int Size = 12;

    public static DbHeader Decode(ReadOnlySpan<byte> wire)
    {
        GameRequestHeader h = GameRequestHeader.Decode(wire);
        return new DbHeader(h.TranType, h.DataSize, h.IsContinue, h.Key);
    }

    public void Encode(Span<byte> wire) => new GameRequestHeader(TranType, Len, IsContinue, Key).Encode(wire);
}

public static class DbFrame
{
    /// <summary>One frame: header and scrambled body.</summary>
    public static byte[] Encode(ushort tranType, ReadOnlySpan<byte> body, byte isContinue, int key)
    {
        if (body.Length > ushort.MaxValue)
            throw new ArgumentException($"a part of {body.Length} bytes exceeds a 16-bit length", nameof(body));
        var frame = new byte[DbHeader.Size + body.Length];
        new DbHeader(tranType, (ushort)body.Length, isContinue, key).Encode(frame);
        body.CopyTo(frame.AsSpan(DbHeader.Size));
        Scrambler.Scramble(frame.AsSpan(DbHeader.Size), key);
        return frame;
    }

    /// <summary>
    /// A reply split into parts of at most <paramref name="partSize"/> body bytes, each but the last
    /// marked to continue; an empty reply is one part with an empty body.
    /// </summary>
    public static IReadOnlyList<byte[]> EncodeReply(ushort tranType, ReadOnlySpan<byte> body, int partSize, int key)
    {
        if (partSize < 1)
            throw new ArgumentOutOfRangeException(nameof(partSize));
        var parts = new List<byte[]>();
        int offset = 0;
        do
        {
            int length = Math.Min(partSize, body.Length - offset);
            bool more = offset + length < body.Length;
            parts.Add(Encode(tranType, body.Slice(offset, length), more ? (byte)1 : (byte)0, key));
            offset += length;
        } while (offset < body.Length);
        return parts;
    }
}
