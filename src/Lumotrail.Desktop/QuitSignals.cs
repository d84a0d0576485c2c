using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>Makes the signals that end a program close its window instead, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    static unsafe void AskToQuit(PosixSignalContext context)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    }
}
