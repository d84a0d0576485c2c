namespace Orvane;

public static partial class Profile
{
    const int FpsHistoryLength = 120;

    static readonly Queue<float> fpsHistory = new(FpsHistoryLength + 1);
    static double sessionStartTime, extraDailySessionTime;

    /// <summary>The seconds since start-up, or since the last resume.</summary>
    public static float ElapseTime => (float)(Clock.Time - sessionStartTime);

    /// <summary>The seconds played on this universal day. Reading it brings the stored total up to date.</summary>
    public static float DailySessionTime
    {
        get
        {
            var total = !StartsDay("DailySessionDate") && Preferences.Has(nameof(DailySessionTime))
                ? Preferences.GetFloat(nameof(DailySessionTime)) + (float)(Clock.Time - extraDailySessionTime)
                : ElapseTime;
            Preferences.SetFloat(nameof(DailySessionTime), total);
            Preferences.Save();
            extraDailySessionTime = Clock.Time;
            return total;
        }
    }

    public static int DailySessionCount
    {
        get
        {
            if (StartsDay("DailySessionCountDate"))
                DailySessionCount = 0;
            return Preferences.GetInt(nameof(DailySessionCount));
        }
        set
        {
            Preferences.SetInt(nameof(DailySessionCount), value);
            Preferences.Save();
        }
    }

    /// <summary>The seconds ever played. What is read includes this session.</summary>
    public static float AccumSessionTime
    {
        get => Preferences.GetFloat(nameof(AccumSessionTime)) + ElapseTime;
        set
        {
            Preferences.SetFloat(nameof(AccumSessionTime), value);
            Preferences.Save();
        }
    }

    public static int AccumSessionCount
    {
        get => Preferences.GetInt(nameof(AccumSessionCount));
        set
        {
            Preferences.SetInt(nameof(AccumSessionCount), value);
            Preferences.Save();
        }
    }

    public static string LastStageName
    {
        get => Preferences.GetString("QLATT.LastStage", "initial");
        set
        {
            Preferences.SetString("QLATT.LastStage", value);
            Preferences.Save();
        }
    }

    public static float UsedMemory => NativeInterface.GetUsedMemoryByMegabytes();

    /// <summary>The mean of the latest frame rates.</summary>
    public static float FPS => fpsHistory.Count == 0 ? 0 : fpsHistory.Average();

    static string Today => Clock.UtcNow.ToString("yyyy-MM-dd");

    public static void UpdateSessionStartTime() => sessionStartTime = Clock.Time;

    public static void UpdateFPSHistory(float fps)
    {
        fpsHistory.Enqueue(fps);
        if (fpsHistory.Count > FpsHistoryLength)
            fpsHistory.Dequeue();
    }

    /// <summary>Stores today's date under a key, and tells whether it was not there yet.</summary>
    static bool StartsDay(string dateKey)
    {
        var isNewDay = Preferences.GetString(dateKey) != Today;
        Preferences.SetString(dateKey, Today);
        Preferences.Save();
        return isNewDay;
    }
}
