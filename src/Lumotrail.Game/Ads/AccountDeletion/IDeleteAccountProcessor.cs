/*
 * Splits the deletion into separate steps that each report their own ErrorReason; the interface
 * itself fixes no order.
 */
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

/// <summary>The steps of deleting an account.</summary>
public interface IDeleteAccountProcessor
{
    Task<ErrorReason> DeleteUser();

    Task<ErrorReason> DeleteRemoteData();

    Task<ErrorReason> DeleteLocalData();

    ErrorReason LogEventDeleteAccount();

    void OnFail(ErrorReason error);
}
