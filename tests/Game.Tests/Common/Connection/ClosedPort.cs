using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Common.Connection;

/// <summary>A port on 127.0.0.1 where a server is down: held bound but never listening, so a connection there is
/// refused and no other process (another test process, say) can start a server on it meanwhile.</summary>
public sealed class ClosedPort : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public ClosedPort()
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/";

    public void Dispose() => socket.Dispose();
}
