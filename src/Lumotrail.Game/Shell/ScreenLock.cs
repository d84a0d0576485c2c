/*
 * Blocks input with a single blocker that is built on first use and then shown or hidden. Its
 * panel catches the pointer on an overlay canvas, and its collider sits on a second canvas that
 * follows the current page's camera. The Lock overloads all end in the one that takes both a
 * curtain flag and a message, and IsLock changes together with the blocker's active state.
 */
using Lumotrail.Services.Look;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>The game's input lock: a blocker over the whole screen. It is a flag, so one unlock undoes any number of locks.</summary>
public sealed class ScreenLock : Component
{
    const float CurtainAlpha = 0.8f;
    const int TopOrder = short.MaxValue;

    // As large as the game's body text, which a phone's 30 pixels are far from.
    static readonly TextStyle MessageStyle = Lettering.Body with { Fill = Color.White };
    static ScreenLock? instance;

    readonly Label message = new(style: MessageStyle);
    readonly Image curtain = new() { CatchesPointer = true };
    readonly Collider collider = new(1000, 2000, 3000);
    readonly Canvas cameraCanvas = new();

    ScreenLock() { }

    public static bool IsLock { get; private set; }

    public string Text
    {
        get => message.Text;
        set => message.Text = value;
    }

    /// <summary>
    /// Builds a new blocker when there is none yet or the last one is no longer alive, so callers
    /// need no set-up.
    /// </summary>
    static ScreenLock Instance => instance is { IsAlive: true } ? instance : instance = World.Add(new ScreenLock().Build());

    public static void Lock() => Lock(enableCurtain: false, "");

    public static void Lock(string message) => Lock(enableCurtain: true, message);

    public static void Lock(bool enableCurtain)
    {
        Log.Error($"on call lock : {enableCurtain}");
        Lock(enableCurtain, "Loading....");
    }

    public static void Lock(bool enableCurtain, string message)
    {
        var blocker = Instance;
        // Taken anew at each lock, since the page may have changed; it is null when no page is
        // open.
        blocker.cameraCanvas.Camera = APPageManager.CurrentPage?.camera;
        blocker.collider.Object.WorldScale = Vector3.One;
        // Without a curtain the panel is fully transparent but still active, so it goes on
        // catching presses.
        blocker.curtain.Color = Color.Black.WithAlpha(enableCurtain ? CurtainAlpha : 0);
        blocker.Text = message;
        blocker.Object.IsActive = IsLock = true;
    }

    /// <summary>
    /// An unlock with no lock before it builds the blocker and leaves it inactive.
    /// </summary>
    public static void Unlock() => Instance.Object.IsActive = IsLock = false;

    ScreenLock Build() => this.On("__ScreenLock__").Hidden().With(
        new Canvas { Order = TopOrder }.On("Canvas_Overlay").With(
            curtain.On("Panel").Stretched().With(
                message.On("Text").Stretched(Pin.Left, Pin.Right, new(0, -MessageStyle.Size)))),
        cameraCanvas.On("Canvas_Camera").With(
            collider.On("BoxCollider")));
}
