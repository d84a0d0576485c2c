namespace VexPlatform.Diagnostics;

/// <summary>The outcome of an operation that reports its failure instead of throwing it.</summary>
public readonly record struct ErrorReason(bool isOk, string reason)
{
    public static ErrorReason Ok => new(true, "");
}
