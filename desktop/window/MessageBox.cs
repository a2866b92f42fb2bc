using Plomby.Desktop.Launch;
using static SDL.SDL3;

namespace Plomby.Desktop.Window;

/// <summary>The system's own message box, which needs no window of the game's.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player closes the box. Where the system can show none, as with no display, does nothing.</summary>
    public static void ShowFailedStart(string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, LaunchText.Get("start_failed_title"), message, null);
}
