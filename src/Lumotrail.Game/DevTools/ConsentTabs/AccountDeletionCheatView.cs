/*
 * Gives the shared language view its choices.
 */
using Lumotrail.Services.Device;

namespace Lumotrail.DevTools;

/// <summary>The view of the "AccountDeletion" tab.</summary>
public sealed class AccountDeletionCheatView(DropDown accountDeletionLanguageDropdown)
    : DialogLanguageView(accountDeletionLanguageDropdown, accountDeletionLanguages)
{
    /// <summary>
    /// Static, because it is passed to the base constructor. Its order is the dropdown's order.
    /// </summary>
    static readonly SystemLanguage[] accountDeletionLanguages = [SystemLanguage.English, SystemLanguage.Korean, SystemLanguage.Japanese];
}
