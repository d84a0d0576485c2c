using Lumotrail.Foundation;
using Orvane;
using OVCommon;

namespace Lumotrail.Shell;

public sealed partial class ResultPopup
{
    const string ShareSubject = "Lumotrail!";
    const string WebStoreLink = "https://play.google.com/store/apps/details?id=com.orvane.go.lumotrail";
    const string AmazonLink = "amzn://apps/android?p=com.orvane.go.lumotrail";

    /// <summary>Sees only the picture that is shared, and is inactive except while it takes it.</summary>
    public required RenderTextureCamera renderTextureCamera { get; init; }

    public required Label SharedScoreLabel { get; init; }

    public required Label SharedBestLabel { get; init; }

    static string StoreLink => PlatformContext.storeType == PlatformContext.StoreType.GoogleStore ? WebStoreLink : AmazonLink;

    public void OnClickShare()
    {
        PlayClick();
        var score = highScoreLabel.Text.Replace("Best  ", "");
        var text = $"I scored {score} points with Lumotrail! Can you beat this? "
            + $"Join this game and score high! #Lumotrail {StoreLink}";

        using var picture = TakePicture();
        if (picture is null)
            NativeInterface.ShowShare(ShareSubject, text);
        else
            NativeInterface.ShowShare(ShareSubject, text, picture, null);
    }

    Texture? TakePicture()
    {
        renderTextureCamera.Object.IsActive = true;
        try
        {
            using var shot = renderTextureCamera.BuildTexture2D();
            return shot.ConvertToNonTransparent();
        }
        catch (Exception failure)
        {
            Log.Error($"Fail to Build Texture2D: {failure.Message}");
            return null;
        }
        finally
        {
            renderTextureCamera.Object.IsActive = false;
        }
    }
}
