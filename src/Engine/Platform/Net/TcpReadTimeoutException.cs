namespace Engine.Platform.Net;

/// <summary>No data arrived within the allowed wait.</summary>
public sealed class TcpReadTimeoutException(string message) : TimeoutException(message);
