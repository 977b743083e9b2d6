using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// SIGTERM and Ctrl+C, heard from the first moment of the launch. The first asks for an ordinary quit, so that the save
/// is written; a second ends the process at once.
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
