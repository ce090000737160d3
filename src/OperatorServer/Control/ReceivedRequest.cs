namespace OperatorServer.Control;

/// <summary>
/// One request as received. Logins and password changes keep no body: their records hold the
/// password, which the server writes nowhere.
/// </summary>
public sealed record ReceivedRequest(LinkKind Link, ushort TranType, ushort? QueryCode, byte[] Body, bool Redacted);
