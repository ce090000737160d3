using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>Framing of replies, the spoilt forms that the control surface asks for included.</summary>
internal abstract class ReplyFramer
{
    /// <summary>The frames of a well-formed reply.</summary>
    public abstract IReadOnlyList<byte[]> Frames(Reply reply, int key);

    /// <summary>The frame type of <see cref="MalformedReply.ForeignType"/>: declared by neither link.</summary>
    public const ushort ForeignTranType = 199;

    /// <summary>A header alone, announcing <paramref name="announced"/> body bytes.</summary>
    public abstract byte[] Header(Reply reply, ushort announced, int key);

    public IReadOnlyList<byte[]> Spoilt(Reply reply, MalformedReply kind, int key)
    {
        switch (kind)
        {
            case MalformedReply.ShortBody:
                return Frames(reply with { Body = reply.Body[..Math.Min(2, reply.Body.Length)] }, key);
            case MalformedReply.OversizedLength:
                return [Header(reply, ushort.MaxValue, key)];
            case MalformedReply.ForeignType:
                // A type no reply of this link carries: the frame is readable, its answer is not the one asked.
                return Frames(reply with { TranType = ForeignTranType }, key);
            case MalformedReply.ShortLength:
            {
                byte[] whole = (byte[])reply.Body.Clone();
                Scrambler.Scramble(whole, key);
                return [Header(reply, (ushort)(reply.Body.Length / 2), key), whole];
            }
            default:
            {
                // Announce the whole body (or 8 bytes when there is none) and send half of it.
                ushort announced = (ushort)Math.Clamp(reply.Body.Length == 0 ? 8 : reply.Body.Length, 1, ushort.MaxValue);
                byte[] half = reply.Body[..(Math.Min(reply.Body.Length, announced) / 2)];
                Scrambler.Scramble(half, key);
                return [Header(reply, announced, key), half];
            }
        }
    }
}
