using VexModule.OVConsent;

namespace Lumotrail.Shell;

/// <summary>The first scene: asks for whatever consent is still missing, and goes on to the splash.</summary>
public sealed class EmptyScene : Component
{
    protected override void OnStart() => AskAndGoOn().Forget();

    static async Task AskAndGoOn()
    {
        try
        {
            await OVConsentHelper.BeginAllAsync();
        }
        catch (Exception failure)
        {
            // The game can be played without consent, and the next start asks again.
            Log.Exception(failure);
            VexModule.Core.ScreenLock.Unlock();
        }

        World.LoadScene(SplashScene.SceneName);
    }
}
