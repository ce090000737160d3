namespace BetTerminal.Tests.Connectivity;

public sealed record PeerRequest(ushort TranType, byte IsContinue, int Key, byte[] Body);
