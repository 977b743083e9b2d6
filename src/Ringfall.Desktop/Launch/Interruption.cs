using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// SIGTERM and Ctrl+C, heard from when the launcher begins, before the data folder is opened and the log is begun. That
/// is once the runtime has started: some 50 ms after the process does, or over 100 ms on a busy machine. A signal
/// before then ends the process by the system's default, which loses nothing, as nothing has been opened yet. The first
/// asks for an ordinary quit, so that the save is written; a second ends the process at once.
/// </summary>
internal sealed class Interruption : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;

    public Interruption() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt),
    ];

    /// <summary>Whether the game has been told to end.</summary>
    public bool IsRequested => isRequested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = !isRequested;
        isRequested = true;
    }
}
