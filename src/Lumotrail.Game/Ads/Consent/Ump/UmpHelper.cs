/*
 * Keeps the one installed consent form and sends both ways of showing it through a shared step,
 * which turns a missing form or a null answer into a status. A form has to be registered before
 * either show method is called; until then they answer NoInstance.
 */
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexPlatform.Ump;

/// <summary>Shows the consent form of whichever SDK is installed, and announces what came of it.</summary>
public static class UmpHelper
{
    static IUmpConsent? umpConsent;

    public static event Action<UmpResult>? OnChangeConsent;

    public static bool UmpImplemented => umpConsent is not null;

    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void SetUmpConsent(IUmpConsent? consent)
    {
        Debugger.Assert(consent is not null, "UmpHelper.SetUmpConsent consent is null");
        umpConsent = consent;
    }

    public static Task<UmpResult> ShowConsent() => Announce(umpConsent?.Show(), nameof(IUmpConsent.Show));

    public static Task<UmpResult> ShowConsentAgain() => Announce(umpConsent?.ShowAgain(), nameof(IUmpConsent.ShowAgain));

    static async Task<UmpResult> Announce(Task<UmpResult?>? showing, string operation)
    {
        if (showing is null)
            return new(UmpStatusType.NoInstance, "IUmpConsent impl does not exist");

        // A form that ran but gave null becomes ShowError and is still announced, whereas the
        // NoInstance return above raises no event.
        var result = await showing ?? new(UmpStatusType.ShowError, $"umpConsent.{operation}() result is null");
        OnChangeConsent?.Invoke(result);
        return result;
    }
}
