/*
 * Keeps four text values in Preferences, each under the name of its own property. Nothing is held
 * in memory: a get reads the store, and a set writes and saves at once. Renaming a property
 * therefore changes its key, and the value stored under the old name is no longer found.
 */
namespace Orvane;

public static partial class Profile
{
    public static string Campaign
    {
        get => Preferences.GetString(nameof(Campaign));
        set
        {
            Preferences.SetString(nameof(Campaign), value);
            Preferences.Save();
        }
    }

    public static string AFSiteID
    {
        get => Preferences.GetString(nameof(AFSiteID));
        set
        {
            Preferences.SetString(nameof(AFSiteID), value);
            Preferences.Save();
        }
    }

    public static string MediaSource
    {
        get => Preferences.GetString(nameof(MediaSource));
        set
        {
            Preferences.SetString(nameof(MediaSource), value);
            Preferences.Save();
        }
    }

    public static string AFKeywords
    {
        get => Preferences.GetString(nameof(AFKeywords));
        set
        {
            Preferences.SetString(nameof(AFKeywords), value);
            Preferences.Save();
        }
    }
}
