/*
 * Keeps a text key in Preferences and decides whether a server report is due by comparing a stored
 * time with Clock.Now.
 */
using System.Globalization;
using VexPlatform.Diagnostics;

namespace Orvane;

public static partial class Profile
{
    const string ReportTimeKey = "UserStaticsReportTime";

    public static string IntegrityCheckKey
    {
        get => Preferences.GetString("UserStatics.ICK");
        set
        {
            Preferences.SetString("UserStatics.ICK", value);
            Preferences.Save();
        }
    }

    /// <summary>Whether the next report to the server is due. It is when its time is missing or cannot be read.</summary>
    public static bool IsServerReportDate
    {
        get
        {
            if (!Preferences.Has(ReportTimeKey))
                return true;

            var text = Preferences.GetString(ReportTimeKey);
            try
            {
                // The comparison is strict, so at exactly the stored time the report is not due
                // yet. The text is parsed by the current culture, and one that does not fit it
                // ends in the catch below.
                return Clock.Now > DateTime.Parse(text, CultureInfo.CurrentCulture);
            }
            catch (FormatException failure)
            {
                Debugger.Error($"Profile.IsServerReportDate DateTime Parse error{text}, error message : {failure.Message}");
                return true;
            }
        }
    }
}
