using Lumotrail.Foundation;
using Lumotrail.Services;
using Lumotrail.Services.Social;

namespace Orvane.SocialAPI;

/// <summary>Posts to the social network in the player's name, once they have allowed it. Each callback hears of success.</summary>
public static partial class Flarion
{
    const string RecoverPoint = "fb";

    // How long an answer is waited for. A dialog needs the player; a request does not.
    const float DialogSeconds = 300, RequestSeconds = 30;

    static bool fbCancel, fbDone;

    static ISocialSdk Sdk => LocalServices.Social;

    public static void FacebookReadyToPublish(Action<bool>? callback) => TaskManager.StartRoutine(coFacebookReadyForPublish(callback));

    public static void FacebookPost(string message, string? pictureUrl, Action<bool>? callback) =>
        Publish(coFacebookPostMessage(message, pictureUrl), callback);

    /// <summary>If the picture has been disposed of by the time it is due, the message goes to the feed without it.</summary>
    public static void FacebookPostImage(Texture? img, string message, Action<bool>? callback, string imageName = "image")
    {
        if (img is not null)
        {
            Publish(coFacebookPostImage(img, imageName, message), callback);
            return;
        }

        Log.Error("FacebookPostImage Fail : image is null");
        Platform.SafeCallback(callback, false);
    }

    public static void FacebookLikePage(string url, Action<bool>? callback) => Publish(coFacebookLikePage(url), callback);

    /// <summary>There is no such network to post to: it does nothing, and never calls back.</summary>
    public static void Twit(string message, Action<bool>? callback) { }

    static void Publish(IEnumerator<Wait> post, Action<bool>? callback)
    {
        TaskManager.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(coFacebookReadyForPublish(callback: null));
            if (fbInit)
            {
                (fbCancel, fbDone) = (false, false);
                yield return Wait.For(post);
            }

            Platform.SafeCallback(callback, fbInit && fbDone && !fbCancel);
        }
    }

    static IEnumerator<Wait> coFacebookPostMessage(string message, string? pictureUrl)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        yield return Ask(DialogSeconds, answer => Sdk.ShareToFeed(new(LinkDescription: message, Picture: pictureUrl), answer),
            result => Conclude(result.Error is null && !result.IsCancelled && FlagIn(result, "cancelled") != true));
    }

    static IEnumerator<Wait> coFacebookPostImage(Texture image, string name, string message)
    {
        yield return image.IsDisposed
            ? Wait.For(coFacebookPostMessage(message, pictureUrl: ""))
            : facebookUploadImage(message, new(name + ".png", image.EncodePng()), id =>
            {
                Log.Info("_imageID  : " + id);
                Conclude(id != "");
            });
    }

    static Wait facebookUploadImage(string message, SocialFile image, Action<string> onId) => Request(
        HttpMethod.Post, "me/photos",
        result => onId(result.Error is null ? $"{parseResult(result.RawResult)["id"]}" : ""),
        new() { ["image"] = image, ["message"] = message });

    static IEnumerator<Wait> coFacebookLikePage(string url)
    {
        yield return Request(HttpMethod.Post, "/me/og.likes", result =>
        {
            Log.Info(result.RawResult);
            Conclude(result.Error is null);
        }, new() { ["object"] = url });
    }

    static void Conclude(bool success) => (fbDone, fbCancel) = (success, !success);
}
