using System.Net;
using System.Net.Sockets;

namespace Ragflip.Desktop.Tests.Process;

// A display that takes the game's connection and never answers, as a hung X server does: the window's opening waits
// for good, and no frame ever runs.
sealed class SilentDisplay : IDisposable
{
    const int FirstX11Port = 6000;

    readonly TcpListener _listener;
    readonly List<Socket> _held = new();

    public SilentDisplay()
    {
        for (int display = 50; ; display++)
        {
            try
            {
                _listener = new TcpListener(IPAddress.Loopback, FirstX11Port + display);
                _listener.Start();
                Name = "127.0.0.1:" + display;
                break;
            }
            catch (SocketException) when (display < 99) { }
        }
        _ = HoldConnections();
    }

    public string Name { get; } = "";

    async Task HoldConnections()
    {
        try
        {
            while (true)
            {
                var socket = await _listener.AcceptSocketAsync();
                lock (_held) _held.Add(socket);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }

    public void Dispose()
    {
        _listener.Stop();
        lock (_held) foreach (var socket in _held) socket.Dispose();
    }
}
