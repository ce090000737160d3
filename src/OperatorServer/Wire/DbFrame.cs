using System.Buffers.Binary;

namespace OperatorServer.Wire;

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
