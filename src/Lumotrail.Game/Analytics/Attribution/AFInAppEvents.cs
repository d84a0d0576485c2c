/*
 * Holds nothing but string constants. The service matches the values, not the C# names, so a
 * constant can be renamed freely while a changed value would reach the service as a different
 * event or parameter.
 */
namespace Lumotrail.Analytics;

/// <summary>Events and parameters that the attribution service knows by name.</summary>
public abstract class AFInAppEvents
{
    public const string LEVEL_ACHIEVED = "af_level_achieved";
    public const string TUTORIAL_COMPLETION = "af_tutorial_completion";
    public const string LEVEL = "af_level";
    public const string SCORE = "af_score";

    public const string PARAM_1 = "af_param_1", PARAM_2 = "af_param_2", PARAM_3 = "af_param_3", PARAM_4 = "af_param_4";
    public const string PARAM_5 = "af_param_5", PARAM_6 = "af_param_6", PARAM_7 = "af_param_7", PARAM_8 = "af_param_8";
    public const string PARAM_9 = "af_param_9", PARAM_10 = "af_param_10";
}
