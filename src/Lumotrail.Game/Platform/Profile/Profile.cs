/*
 * Keeps the player's switches in one integer, UserLv, where single bits are flags and bits 8 to 11
 * hold the ad frequency. Init passes the stored word through SetUserLv, then handles a version
 * change and starts the session clocks. The properties decode the word on each read, so a new word
 * takes effect at once. The user code is separate from it and is held in memory only.
 */
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>What the platform knows of this player and this install.</summary>
public static partial class Profile
{
    /// <summary>
    /// The flags stay below bit 31, the sign bit. A word with that bit set would be negative, and
    /// SetUserLv would replace it with the default.
    /// </summary>
    public const int SUPERUSER = 1 << 30;
    public const int LOG_LOCAL = 1 << 29;
    public const int LOG_REMOTE = 1 << 28;
    public const int ENABLE_CHEAT = 1 << 27;
    public const int AD_TEST = 1 << 26;
    public const int DUMMY_AD = 1 << 24;
    public const int ECHO_INPUT = 1 << 23;
    public const int BIG_MOUTH = 1 << 22;

    /// <summary>The bits that hold the ad frequency, in quarters.</summary>
    public const int AD_FREQ = 0xF << AdFrequencyShift;
    public const int F_QUARTER = 1, F_HALF = 2, F_ONE = 4, F_TWO = 8, F_THREE = 12;
    public const int DEFAULT_USER_LV = F_ONE << AdFrequencyShift;

    const int AdFrequencyShift = 8;
    const string UserLvKey = "Profile.userLv";

    public delegate void OnCompleteSetUserLvEvent();

    public static event OnCompleteSetUserLvEvent? OnCompleteSetUserLv;

    public static event Action? OnSetEduUserCode;

    /// <summary>The word of switches that the control center gives a player.</summary>
    public static int UserLv { get; private set; } = DEFAULT_USER_LV;

    public static bool IsSuperUser => Has(SUPERUSER);
    public static bool IsLogLocal => Has(LOG_LOCAL);
    public static bool IsLogRemote => Has(LOG_REMOTE);
    public static bool IsEnableCheat => Has(ENABLE_CHEAT);
    public static bool IsAdTest => Has(AD_TEST);
    public static bool IsDummyAD => Has(DUMMY_AD);
    public static bool IsEchoInput => Has(ECHO_INPUT);
    public static bool IsBigMouth => Has(BIG_MOUTH);

    /// <summary>
    /// The cast comes before the division, so that quarters survive: F_HALF gives 2 / 4 = 0.5,
    /// where whole numbers would give 0. The four bits allow 0 to 3.75.
    /// </summary>
    public static float AdFrequency => (float)((UserLv & AD_FREQ) >> AdFrequencyShift) / F_ONE;

    public static string EduUserCode { get; private set; } = "";

    public static bool IsEduUser => EduUserCode != "";

    public static Task Init(IProgress<float>? progress)
    {
        // With nothing stored, the default already in UserLv is used. Going through SetUserLv also
        // checks the stored word, sets the local log and raises the event.
        SetUserLv(Preferences.GetInt(UserLvKey, UserLv));
        CheckCurrentVersion();
        UpdateSessionStartTime();
        // DailySessionTime adds the time since this mark to the stored total, so the mark must
        // start here or time before Init would be counted.
        extraDailySessionTime = Clock.Time;
        return progress.Finish();
    }

    public static void SetUserLv(int lv)
    {
        if (lv <= 0)
        {
            Debugger.Error($"Profile.SetUserLv out of range set to default : {lv}");
            lv = DEFAULT_USER_LV;
        }

        // The word is set before IsLogLocal is read from it, and the event comes last, so handlers
        // find both the word and the log switch up to date.
        UserLv = lv;
        Preferences.SetInt(UserLvKey, lv);
        Debugger.EnableLocalLog = IsLogLocal;
        Debugger.Verbose($"Profile.SetUserLv: {lv}  {ToString()}");
        OnCompleteSetUserLv?.Invoke();
    }

    public static void AuthorizeEduUser(string? userCode)
    {
        if (string.IsNullOrEmpty(userCode))
        {
            Debugger.Warning("Profile.AuthorizeEduUser::Null or Empty userCode");
            return;
        }

        EduUserCode = userCode;
        OnSetEduUserCode?.Invoke();
    }

    public static new string ToString() =>
        $"SU({IsSuperUser}) LL({IsLogLocal}) LR({IsLogRemote}) EC({IsEnableCheat}) AT({IsAdTest}) DA({IsDummyAD}) "
        + $"EI({IsEchoInput}) FQ({AdFrequency})";

    static bool Has(int flag) => (UserLv & flag) != 0;
}
