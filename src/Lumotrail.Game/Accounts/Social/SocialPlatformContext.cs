using VexPlatform.Social;

/// <summary>The game's way to the module of leaderboards and achievements.</summary>
public static class SocialPlatformContext
{
    public static SocialPlatformInstance Instance => SocialPlatformInstance.Instance;
}
