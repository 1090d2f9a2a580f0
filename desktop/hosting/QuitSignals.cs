using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <summary>Turns the signals that would end the process into a request that the frame loop answers.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    // A second signal is left to end the process, should the loop be stuck.
    void Receive(PosixSignalContext signal) => (signal.Cancel, received) = (!received, true);
}
