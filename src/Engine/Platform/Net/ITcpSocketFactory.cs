namespace Engine.Platform.Net;

/// <summary>Creates unconnected sockets; tests substitute their own.</summary>
public interface ITcpSocketFactory
{
    ITcpClientSocket Create();
}
