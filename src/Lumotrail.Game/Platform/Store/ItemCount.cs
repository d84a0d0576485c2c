namespace VexPlatform.Store;

/// <summary>Arithmetic on counts of items that never wraps, and never runs into "unlimited" by accident.</summary>
public static class ItemCount
{
    public const int Unlimited = int.MaxValue;
    public const int Most = Unlimited - 1;

    public static bool IsInfinite(int count) => count is < 0 or Unlimited;

    /// <summary>A holding after a gain, which may be negative. Only a gain of <see cref="Unlimited"/> makes it unlimited.</summary>
    public static int Add(int held, int gain) => IsInfinite(held) ? held : gain == Unlimited ? Unlimited : Finite((long)held + gain);

    /// <summary>What is left of a finite holding.</summary>
    public static int Subtract(int held, int used) => Finite((long)held - used);

    /// <summary>The contents of so many packages.</summary>
    public static int Multiply(int packages, int each) =>
        each != 0 && (IsInfinite(packages) || IsInfinite(each)) ? Unlimited : Finite((long)packages * each);

    static int Finite(long count) => (int)Math.Clamp(count, 0, Most);
}
