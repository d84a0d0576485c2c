using Orvane;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

public static partial class OlvarHelper
{
    const string AccountDeletedKey = "ACCOUNT_DELETED_BY_OLVAR";

    const string AccountDeletedMessage = "Your account has been deleted.\n"
        + "This game will be automatically closed after tapping the 'Quit Game' button.\n\n"
        + "When you open the app again, it will be started from to the tutorial.";

    static ErrorReason NotLoggedIn => new(false, "Not Logined");

    /// <summary>Makes the start after the service has reported the account deleted that of a fresh install.</summary>
    public static void CheckAccountDeletion()
    {
        if (Preferences.GetInt(AccountDeletedKey) == 0)
            return;

        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>Deletes the account on the server. The device's data is the caller's to clear.</summary>
    public static async Task<ErrorReason> DeleteUser()
    {
        Debugger.Verbose($"OlvarHelper.DeleteUser type:{LoggedInType}");
        var outcome = IsReady ? await DeleteUserInternal(CurrentBridge) : NotLoggedIn;
        if (!outcome.isOk)
            AnalyticsHelper.LogAccountDeleteFailed(outcome.reason);
        return outcome;
    }

    /// <summary>A player with a social login has to log in with it once more first.</summary>
    public static async Task<ErrorReason> DeleteUserInternal(LoginBridge? loginBridge)
    {
        Debugger.Verbose("OlvarHelper.DeleteUserInternal");
        if (!IsReady)
            return NotLoggedIn;

        try
        {
            Debugger.Verbose("OlvarHelper.DeleteUserInternal. Relogin");
            return loginBridge is null || await LogInAgain(loginBridge) ? await DeleteOnServer() : new(false, "Login Failed");
        }
        catch (AggregateException failures)
        {
            foreach (var failure in failures.InnerExceptions)
                Debugger.Error($"OlvarHelper.DeleteUser failed exception {failure.Message}, {failure.StackTrace}.");

            var lines = failures.InnerExceptions.Select(failure => $"{failure.GetType().Name}. {failure.Message}\n");
            return new(false, failures.Message + string.Concat(lines));
        }
        catch (Exception failure)
        {
            return new(false, failure.Message);
        }
    }

    public static Task ShowAccountDeletedAlert() =>
        AnswerOf<bool>(onAnswer => Platform.SystemAlert("Account Deleted", AccountDeletedMessage, "Quit Game", callback: onAnswer));

    static async Task QuitAsDeleted()
    {
        Preferences.SetInt(AccountDeletedKey, 1);
        Preferences.Save();
        await ShowAccountDeletedAlert();
        App.Quit();
    }

    static Task<bool> LogInAgain(LoginBridge bridge)
    {
        if (LoggedInType == LoginBridge.TYPE.APPLE)
            bridge.Reset();

        var login = AnswerOf<bool>(bridge.Login);
        Debugger.Verbose("OlvarHelper.DeleteUser. Relogin Done");
        return login;
    }

    static async Task<ErrorReason> DeleteOnServer()
    {
        var reply = await Backend.DeleteId(SessionKey);
        if (reply is not { IsSuccess: true })
            return new(false, reply is null ? "DeleteId response is null" : reply.reason ?? "");

        Debugger.Verbose($"OlvarHelper.DeleteUserAsync. userid: {UserId}");
        Debugger.Verbose($"OlvarHelper.DeleteUserAsync success. userid: {UserId}");
        return ErrorReason.Ok;
    }
}
