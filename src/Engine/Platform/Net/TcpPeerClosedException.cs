namespace Engine.Platform.Net;

/// <summary>The peer closed the connection while more bytes were expected.</summary>
public sealed class TcpPeerClosedException(string message) : IOException(message);
