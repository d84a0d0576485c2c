/*
 * Gets the consent SDK's form and turns what happens to it into a UmpResult. Load prepares the
 * form in advance and leaves it, with its status and message, in static members; Show waits for
 * that outcome and presents the form if there is one. ShowAgain prepares a new form each time and
 * leaves the static members alone. Prepare updates the consent information before it decides
 * whether a form is needed, and Present shows the form and reads the answer.
 */
using Lumotrail.Services;
using Lumotrail.Services.Consent;
using VexModule.Wirret;
using VexPlatform.Cmp;
using VexPlatform.Diagnostics;
using static VexPlatform.Ump.UmpStatusType;

namespace VexPlatform.Ump;

/// <summary>The consent SDK's form. It is loaded as the game starts, so that it is ready when the first scene asks for it.</summary>
[SendInterface(typeof(IUmpConsent))]
public sealed class AdMobUmpConsent : IUmpConsent
{
    static IConsentForm? consentForm;

    /// <summary>
    /// Show waits for as long as this is BeforeLoad, so Load has to be called at some point for
    /// Show to end.
    /// </summary>
    public static UmpStatusType Status { get; set; } = BeforeLoad;

    public static string Message { get; set; } = "";

    static IConsentSdk Sdk => LocalServices.Consent;

    public static void Load() => LoadAsync().Forget();

    public async Task<UmpResult?> Show()
    {
        await Frames.Until(() => Status != BeforeLoad);
        // With no form to show, the stored status and message tell the caller why.
        return Status == ReadyToShow && consentForm is not null ? await Present(consentForm) : new(Status, Message);
    }

    public async Task<UmpResult?> ShowAgain()
    {
        var (form, result) = await Prepare(isAskingAgain: true);
        return form is null ? result : await Present(form);
    }

    /// <summary>
    /// The form is assigned before the status, so whoever sees the status change finds the form in
    /// place.
    /// </summary>
    static async Task LoadAsync() => (consentForm, (Status, Message)) = await Prepare(isAskingAgain: false);

    /// <summary>The form, or else why there is none to show.</summary>
    /// <remarks>Any failure ends in an error state, whatever its kind: a step that never ends would keep the game from starting.</remarks>
    static async Task<(IConsentForm? Form, UmpResult Result)> Prepare(bool isAskingAgain)
    {
        ConsentStatus status;
        try
        {
            await Sdk.UpdateAsync(isUnderAge: false);
            status = Sdk.Status;
        }
        catch (Exception failure)
        {
            Debugger.Verbose("update error !!");
            return (null, new(UpdateError, failure.Message));
        }

        Debugger.Verbose("Consent information updated.");
        // Obtained consent needs no form at the first asking, but asking again loads one so that
        // the player can change the answer. Any other status, apart from NotRequired, loads the
        // form.
        return status switch
        {
            ConsentStatus.NotRequired => (null, Needless(NotRequired)),
            ConsentStatus.Obtained when !isAskingAgain => (null, Needless(Obtained)),
            _ => await LoadForm(failedAs: isAskingAgain ? ShowError : LoadError),
        };
    }

    static UmpResult Needless(UmpStatusType status)
    {
        var result = new UmpResult(status, $"ConsentStatus is {status}");
        Debugger.Verbose(result.message);
        return result;
    }

    /// <summary>
    /// The caller names the status for a failure: LoadError for the advance load, ShowError when
    /// asking again.
    /// </summary>
    static async Task<(IConsentForm?, UmpResult)> LoadForm(UmpStatusType failedAs)
    {
        Debugger.Verbose("Load the initial consent request form for the user.");
        try
        {
            return (await Sdk.LoadFormAsync(), new(ReadyToShow, ""));
        }
        catch (Exception failure)
        {
            Debugger.Verbose($"ConsentForm.Load .. error : {failure.Message}");
            return (null, new(failedAs, failure.Message));
        }
    }

    static async Task<UmpResult> Present(IConsentForm form)
    {
        bool isAgreed;
        try
        {
            await form.ShowAsync();
            // Read only after the form has been shown, when the player's answer is in the store. A
            // failure in reading it also ends as ShowError.
            isAgreed = CMPDataAccess.IsAgreed();
        }
        catch (Exception failure)
        {
            Debugger.Verbose($"ConsentForm.Show .. error : {failure.Message}");
            return new(ShowError, failure.Message);
        }

        Debugger.Verbose("Show success");
        return isAgreed ? new(Agreed, "Agreed") : new(Rejected, "Reject");
    }
}
