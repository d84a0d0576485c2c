using System.Globalization;
using OVCommon;
using VexPlatform.Core;

namespace Lumotrail.Foundation;

/// <summary>Rolls a feature out over some days: new players get it at once, the others each after a delay of their own.</summary>
public static class IncrementalUpdate
{
    const string InstalledKey = "installed";

    public static bool IsActive(string id, int days)
    {
        var today = Clock.UtcNow.Date;
        if (!Preferences.Has(id))
        {
            var isNewPlayer = PrefsUtil.GetDateTime(InstalledKey, today).Date == today;
            Preferences.SetString(id, Clock.Now.AddDays(isNewPlayer ? 0 : GetSeedIdx(days)).ToString(CultureInfo.CurrentCulture));
        }

        return DateTime.Parse(Preferences.GetString(id), CultureInfo.CurrentCulture).Date <= today;
    }

    public static int GetSeedIdx(int index) => OVTool.GetUniqueIndex(index);
}
