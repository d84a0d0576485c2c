/*
 * Makes sure that the player is logged in and has granted the publish permission.
 * coFacebookReadyForPublish logs in if needed, asks afresh if the permission is still missing, and
 * keeps a success in fbInit, so that later calls go straight to the callback. An accepted login
 * ends with ReadPermissions, which fills the list that isPermissionExist searches.
 */
using System.Text.Json.Nodes;
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Orvane.SocialAPI;

// Getting leave to publish.
public static partial class Flarion
{
    const string PublishPermission = "publish_actions";
    const string PermissionsPath = "/me/permissions";

    static bool fbInit;
    /// <summary>
    /// Null until a first reading succeeds, which counts as holding no permission.
    /// </summary>
    static List<string>? permissions;

    /// <summary>Whether the player had granted it when the permissions were last read.</summary>
    public static bool isPermissionExist(string perm) => permissions?.Contains(perm) == true;

    public static void buildPermissionList() => TaskManager.StartRoutine(ReadPermissions());

    static IEnumerator<Wait> coFacebookReadyForPublish(Action<bool>? callback)
    {
        if (!fbInit)
        {
            (fbCancel, fbDone) = (false, false);
            if (!Sdk.IsLoggedIn)
                yield return Wait.For(coFacebookLogin("FB.Login result:"));
            if (Sdk.IsLoggedIn && !isPermissionExist(PublishPermission))
                yield return Wait.For(AskAfresh());
            // A failed try leaves this false, so the next call goes through the steps again.
            fbInit |= Sdk.IsLoggedIn && isPermissionExist(PublishPermission);
        }

        Platform.SafeCallback(callback, fbInit);
    }

    static IEnumerator<Wait> coFacebookLogin(string logPrefix)
    {
        var isAccepted = false;
        yield return Ask(DialogSeconds, answer => Sdk.LogIn([PublishPermission], answer), result =>
        {
            Log.Info(logPrefix + MaskTokens(result.RawResult));
            // Only an explicit false refuses the login; an answer without a readable flag passes.
            // A timeout carries an error and is refused.
            isAccepted = result.Error is null && !result.IsCancelled && FlagIn(result, "is_logged_in") != false;
        });
        if (!isAccepted || fbCancel)
            yield break;

        // The SDK may show the login later than it answers. When the time runs out, the
        // permissions are read all the same.
        yield return AtMost(RequestSeconds, () => Sdk.IsLoggedIn);
        yield return Wait.For(ReadPermissions());
    }

    // The network asks the player again only when the app holds no permission at all.
    static IEnumerator<Wait> AskAfresh()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        // The answer is ignored, so the login follows even if the deletion failed.
        yield return Request(HttpMethod.Delete, PermissionsPath, onAnswer: null);
        yield return Wait.For(coFacebookLogin("FB.Login2 result:"));
    }

    static IEnumerator<Wait> ReadPermissions()
    {
        yield return Request(HttpMethod.Get, PermissionsPath, result =>
        {
            Log.Info("Flarion.buildPermissionList response : " + result.RawResult);
            var entries = parseResult(result.RawResult)["data"] as JsonArray;
            Debugger.Assert(entries is not null);
            // An unreadable answer has no entries and leaves the former list in place.
            if (entries is not null)
                permissions = [.. from entry in entries.OfType<JsonObject>() where IsGranted(entry) select $"{entry["permission"]}"];
        });

        static bool IsGranted(JsonObject entry) => $"{entry["status"]}" == "granted";
    }
}
