namespace Orvane.Promotion;

/// <summary>The slot of the rewarded video, which an ad network's adapter fills.</summary>
public abstract class Video
{
    /// <summary>How a show ended. Only <see cref="COMPLETE_SHOW"/> earns the reward.</summary>
    public enum Result { COMPLETE_SHOW, USER_CANCELED, SHOW_FAILED, NOT_POSSIBLE_TO_SHOW, LOAD_TIMEOUT }
}
