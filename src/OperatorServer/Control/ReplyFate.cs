namespace OperatorServer.Control;

internal readonly record struct ReplyFate(bool Withhold, MalformedReply? Malformed, bool Held = false);
