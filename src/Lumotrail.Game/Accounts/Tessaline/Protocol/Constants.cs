/*
 * Maps the reason text of a refused upload to a value that code can switch on; null or unfamiliar
 * text gives Unknown.
 */
namespace VexPlatform.Tessaline;

public enum UploadFailReason { SessionExpired, ServerUpdateFail, NeedUpdateClient, NeedHelpContact, Unknown }

/// <summary>The sync service's reasons, exactly as it words them.</summary>
public static class Constants
{
    /// <summary>
    /// The match is exact, down to case and the space that ends one text.
    /// </summary>
    public static UploadFailReason ReasonStrToUploadFailReason(string? reason) => reason switch
    {
        "Unauthorized device" => UploadFailReason.SessionExpired,
        "Error occured in update server data " => UploadFailReason.ServerUpdateFail,
        "Invalid input" => UploadFailReason.NeedUpdateClient,
        "Error occured in update data" => UploadFailReason.NeedHelpContact,
        _ => UploadFailReason.Unknown,
    };
}
