/*
 * Puts the best score and a store link into a message and passes it to the platform's share
 * function. Begin first asks TakePicture for a shot; a missing camera or a failed shot comes back
 * as null, and then the text is shared alone.
 */
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Orvane;
using OVCommon;

namespace Lumotrail.Shell;

/// <summary>What a share button does: boasts of the best score, with a picture if one can be taken.</summary>
static class ScoreShare
{
    const string Subject = "Lumotrail!";
    const string WebStoreLink = "https://play.google.com/store/apps/details?id=com.orvane.go.lumotrail";
    const string AmazonLink = "amzn://apps/android?p=com.orvane.go.lumotrail";
    const string NoPicture = "Fail to Build Texture2D";

    static string StoreLink => PlatformContext.storeType == PlatformContext.StoreType.GoogleStore ? WebStoreLink : AmazonLink;

    public static void Begin(string bestLabel, RenderTextureCamera? camera)
    {
        // Only the number is wanted: a label with the "Best  " prefix loses it, and bare digits
        // pass unchanged.
        var text = $"I scored {bestLabel.Replace("Best  ", "")} points with Lumotrail! Can you beat this? "
            + $"Join this game and score high! #Lumotrail {StoreLink}";

        // The picture is disposed when Begin returns; for null the using does nothing.
        using var picture = TakePicture(camera);
        if (picture is null)
            NativeInterface.ShowShare(Subject, text);
        else
            NativeInterface.ShowShare(Subject, text, picture, null);
    }

    static Texture? TakePicture(RenderTextureCamera? camera)
    {
        if (camera is null)
        {
            Log.Info(NoPicture);
            return null;
        }

        camera.Object.IsActive = true;
        try
        {
            // The raw shot is disposed here, while the converted texture passes to the caller, who
            // disposes it.
            using var shot = camera.BuildTexture2D();
            return shot.ConvertToNonTransparent();
        }
        catch (Exception failure)
        {
            Log.Error($"{NoPicture}: {failure.Message}");
            return null;
        }
        finally
        {
            // Runs after a failure too, so the camera is active only while it takes the shot.
            camera.Object.IsActive = false;
        }
    }
}
