using System.Buffers.Binary;

namespace OperatorServer.Wire;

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
