namespace OperatorServer.Wire;

/// <summary>A frame or record from a peer that does not hold what its layout needs.</summary>
public sealed class MalformedFrameException(string message) : Exception(message);
