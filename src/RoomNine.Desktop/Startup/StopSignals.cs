using System.Runtime.InteropServices;

namespace RoomNine.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
