/*
 * Carries what TakeReplyFate decided for one due reply; the default value means plain sending.
 */
using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Control;

internal readonly record struct ReplyFate(bool Withhold, MalformedReply? Malformed, bool Held = false);
