namespace VexPlatform.Diagnostics;

/// <summary>Names the category under which something logs.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class LogCategoryAttribute(string category) : Attribute
{
    public string category { get; } = category;
}
