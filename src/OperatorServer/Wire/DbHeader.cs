using System.Buffers.Binary;

namespace OperatorServer.Wire;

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
