/*
 * Names for the reporting services, grouped by their use. Being const, a value is copied into the
 * code that uses it when that is compiled, so an assembly that uses a name must be rebuilt after a
 * change. The event names hold only letters, digits and underscores, which the manager's check
 * lets through unchanged.
 */
namespace VexPlatform.AnalyticsBase;

/// <summary>The names of events that the framework and the games share.</summary>
public static class Constants
{
    /// <summary>The keys of the conversion counters.</summary>
    public static class AEO_Events
    {
        /// <summary>
        /// Skan spells this prefix out itself and puts the number behind it, as in AEO_SKAN_3, so a
        /// change here does not reach it.
        /// </summary>
        public const string FIRSTDAY_PLAY_TIME = "AEO_SKAN";
        public const string PLAY_TIME = "AEO_PTIME";
        /// <summary>
        /// OnEndSession sets this counter to the day's number of sessions.
        /// </summary>
        public const string SESSION = "AEO_SESS";
        public const string CLEAR_LEVEL = "AEO_LEVEL";
        public const string CONTINUE = "AEO_CONT";
        public const string INTERSTITIAL = "AEO_INADS";
        public const string VIDEO = "AEO_RVADS";
        public const string GAIN_COIN_PRICE = "AEO_GETC";
        public const string USE_COIN_PRICE = "AEO_USEC";
    }

    /// <summary>The keys of the counters' first-day variants.</summary>
    public static class AEO_CV30_Events
    {
        /// <summary>
        /// These are the keys above with "_CV30" at the end; only the first-day play time has no
        /// such twin.
        /// </summary>
        public const string PLAY_TIME = "AEO_PTIME_CV30";
        public const string SESSION = "AEO_SESS_CV30";
        public const string CLEAR_LEVEL = "AEO_LEVEL_CV30";
        public const string CONTINUE = "AEO_CONT_CV30";
        public const string INTERSTITIAL = "AEO_INADS_CV30";
        public const string VIDEO = "AEO_RVADS_CV30";
        public const string GAIN_COIN_PRICE = "AEO_GETC_CV30";
        public const string USE_COIN_PRICE = "AEO_USEC_CV30";
    }

    /// <summary>Events that the analytics service knows by name.</summary>
    public static class FirRecommendEvents
    {
        /// <summary>
        /// The stage and item code imports this class with "using static", so the names stand there
        /// without a prefix.
        /// </summary>
        public const string LEVEL_START = "level_start";
        public const string LEVEL_END = "level_end";
        public const string EARN_VIRTUAL_CURRENCY = "earn_virtual_currency";
        public const string SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";
        public const string AD_IMPRESSION = "ad_impression";
        public const string TUTORIAL_BEGIN = "tutorial_begin";
        public const string POST_SCORE = "post_score";
        public const string UNLOCK_ACHIEVEMENT = "unlock_achievement";
    }

    /// <summary>The attribution service's names, and the studio's own beside them.</summary>
    public abstract class AFInAppEvents : Lumotrail.Analytics.AFInAppEvents
    {
        /// <summary>
        /// The class is abstract and not static because a static class cannot derive, and deriving
        /// makes the inherited names reachable through it.
        /// </summary>
        public const string LEVEL_CLEAR = "af_level_clear";
        public const string LEVEL3_CLEAR = "af_level3_clear";
        public const string IMPRESSION = "impression";
        public const string AD_CLICKED = "af_ad_clicked";
        public const string TOTAL_CLEAR_COUNT = "af_total_clear_count";
        public const string TYPE = "ad_type";
        public const string NETWORK = "ad_network";
        public const string ZONE = "ad_zone";
        public const string STATUS = "ad_status";
        public const string DELAY = "ad_delay";
    }
}
