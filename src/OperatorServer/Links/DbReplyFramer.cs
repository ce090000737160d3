using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

internal sealed class DbReplyFramer(int partSize) : ReplyFramer
{
    public override IReadOnlyList<byte[]> Frames(Reply reply, int key) =>
        DbFrame.EncodeReply(reply.TranType, reply.Body, partSize, key);

    public override byte[] Header(Reply reply, ushort announced, int key)
    {
        var header = new byte[DbHeader.Size];
        new DbHeader(reply.TranType, announced, 0, key).Encode(header);
        return header;
    }
}
