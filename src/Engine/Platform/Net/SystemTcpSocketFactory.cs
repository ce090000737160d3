/*
 * Creates a new unconnected socket per call; the shared Instance holds no state.
 */
namespace Engine.Platform.Net;

public sealed class SystemTcpSocketFactory : ITcpSocketFactory
{
    public static readonly SystemTcpSocketFactory Instance = new();
    public ITcpClientSocket Create() => new SystemTcpClientSocket();
}
