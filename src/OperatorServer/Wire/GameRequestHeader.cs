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
