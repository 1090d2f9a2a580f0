using System.Net;
using System.Net.Sockets;

namespace Moonfable.Engine;

public static class LoopbackListener
{
    const int FreePortAttempts = 50;

    /// <summary>Starts an HTTP listener on 127.0.0.1. Port 0 stands for any free one.</summary>
    /// <exception cref="IOException">The port is taken, or may not be used.</exception>
    public static (HttpListener Listener, int Port) Start(int port = 0)
    {
        // HttpListener cannot bind port 0, and someone else may take a probed port before we do.
        for (var attemptsLeft = port == 0 ? FreePortAttempts : 1; ; attemptsLeft--)
        {
            var chosen = port == 0 ? ProbeFreePort() : port;
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{chosen}/" } };
            try
            {
                listener.Start();
                return (listener, chosen);
            }
            catch (HttpListenerException failure)
            {
                listener.Close();
                if (attemptsLeft == 1) throw new IOException($"Could not listen on port {chosen}: {failure.Message}", failure);
            }
        }
    }

    static int ProbeFreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
