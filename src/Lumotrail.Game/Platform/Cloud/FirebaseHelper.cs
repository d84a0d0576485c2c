namespace VexPlatform;

public enum FirebaseType { Mock, Implemented }

/// <summary>Names the kind of cloud SDK that this build has.</summary>
public static class FirebaseHelper
{
    public static string ImplementationType { get; set; } = nameof(FirebaseType.Implemented);
}
