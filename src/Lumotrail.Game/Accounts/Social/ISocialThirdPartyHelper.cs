namespace VexPlatform.Social;

/// <summary>What differs between one games service and another.</summary>
public interface ISocialThirdPartyHelper
{
    void Activate();

    void SendPlayerStatData();

    void UnAuthenticate();
}

/// <summary>The helper of a build that has no games service.</summary>
public sealed class SocialThirdPartyMockHelper : ISocialThirdPartyHelper
{
    public void Activate() { }

    public void SendPlayerStatData() { }

    public void UnAuthenticate() { }
}
