using System.Runtime.InteropServices;

namespace Quenloy.Desktop.Launch;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game saves before it ends.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // A second signal is left to end the process, in case the game hangs.
    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !_received;
        _received = true;
    });
}
