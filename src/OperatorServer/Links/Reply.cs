using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// A reply before it is framed: type, plain body, and on the game link the transaction number and
/// the send count (1 for a first sale reply, higher for a reprinted one).
/// </summary>
internal sealed record Reply(ushort TranType, byte[] Body, int SrvTrno = 0, bool KeepAlive = false, byte SendCount = 0);
