namespace Orvane.Promotion;

/// <summary>Whether the ad network starts within the ad manager's initialisation, or a frame later.</summary>
public enum MediationInitTiming { Immediate, NextFrame }

/// <summary>What the ad manager needs of an ad network beside its slots.</summary>
public interface IMediationHelper
{
    void Initialize();

    void SetAdsMuted(bool muted);

    int GetBannerHeightInPixel(AdSize adSize);
}
