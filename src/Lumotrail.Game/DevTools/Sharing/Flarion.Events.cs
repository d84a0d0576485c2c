/*
 * Turns the plug-in's Facebook and Twitter events into done and cancel flags. The Facebook
 * handlers go through Note, which logs the event and raises fbDone or fbCancel, and the Twitter
 * handlers raise twDone or twCancel. No handler lowers a flag, so an old outcome stays until it is
 * cleared, as coFacebookReadyForPublish does for the Facebook pair.
 */
namespace Orvane.SocialAPI;

// Handlers for a native plug-in that reports through events.
public static partial class Flarion
{
    public static bool twCancel { get; private set; }

    public static bool twDone { get; private set; }

    /// <summary>
    /// A failure counts as a cancel, and coFacebookLogin gives up when it finds fbCancel raised.
    /// </summary>
    public static void facebookLoginFailed(string error) => Note("Facebook login failed: " + error, success: false);

    public static void facebookReauthorizationFailed(string error) => Note("facebookReauthorizationFailed : " + error, success: false);

    public static void facebookDialogFailed(string error) => Note("facebookDialogFailed: " + error, success: false);

    public static void facebookComposerCompleted(bool didSucceed) =>
        Note("facebookComposerCompletedEvent did succeed: " + didSucceed, didSucceed);

    public static void facebookDialogCompletedWithUrl(string url) => Note("facebookDialogCompletedWithUrl: " + url, success: true);

    public static void facebookGraphRequestCompleted(object json) =>
        Note("facebookGraphRequestCompleted succeed: " + json, success: true);

    public static void facebookGraphRequestFailed(string error) =>
        Note("facebookGraphRequestFailed failed : " + error, success: false);

    public static void twitterLoginFailed(string err) => NoteTwitterFailure("twitterLoginFailed : " + err);

    public static void twitterPostFailed(string err) => NoteTwitterFailure("twitterPostFailed : " + err);

    public static void twitterRequestSucceeded(object obj) => twDone = true;

    public static void twitterPostSucceeded() => twDone = true;

    /// <summary>
    /// Flags add up: a success after an earlier cancel leaves both true.
    /// </summary>
    public static void twitterSheetCompleted(bool success) => (twDone, twCancel) = (twDone || success, twCancel || !success);

    /// <summary>
    /// Success raises fbDone and leaves fbCancel as it was; failure does the reverse.
    /// </summary>
    static void Note(string line, bool success)
    {
        Log.Info(line);
        (fbDone, fbCancel) = (fbDone || success, fbCancel || !success);
    }

    static void NoteTwitterFailure(string line)
    {
        Log.Info(line);
        twCancel = true;
    }
}
