using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Control;

/// <summary>Ways in which the next reply on a link can be spoilt, for the terminal's refusal tests.</summary>
public enum MalformedReply
{
    /// <summary>The header announces the whole body, half of it is sent, then nothing more.</summary>
    TruncatedBody,
    /// <summary>The header announces a body longer than the terminal can take (65535 bytes); none follows.</summary>
    OversizedLength,
    /// <summary>A well-formed frame whose body is cut to its first two bytes, so what it counts is missing.</summary>
    ShortBody,
    /// <summary>The whole reply, framed whole, under another frame type than the link answers with.</summary>
    ForeignType,
    /// <summary>The whole body is sent, but the header announces only half of it: the rest trails the frame.</summary>
    ShortLength,
}
