using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

internal sealed class GameReplyFramer : ReplyFramer
{
    public static readonly GameReplyFramer Instance = new();

    public override IReadOnlyList<byte[]> Frames(Reply reply, int key) =>
        [GameFrame.EncodeReply(reply.TranType, reply.Body, key, reply.SrvTrno, reply.SendCount)];

    public override byte[] Header(Reply reply, ushort announced, int key)
    {
        var header = new byte[GameReplyHeader.Size];
        new GameReplyHeader(new GameRequestHeader(reply.TranType, announced, 0, key), reply.SrvTrno, 0, reply.SendCount).Encode(header);
        return header;
    }
}
