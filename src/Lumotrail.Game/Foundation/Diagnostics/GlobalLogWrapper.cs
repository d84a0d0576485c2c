namespace VexModule.Utility;

/// <summary>What <see cref="StringExtension.WrapLog"/> puts around a text.</summary>
public static class GlobalLogWrapper
{
    public static string? Prefix { get; set; }

    public static string? Postfix { get; set; }

    public static void Reset() => Prefix = Postfix = null;
}
