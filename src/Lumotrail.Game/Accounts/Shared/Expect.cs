using VexPlatform.Diagnostics;

namespace Lumotrail.Accounts;

/// <summary>Assertions on arguments. Like every assertion, they report and let the caller go on.</summary>
static class Expect
{
    public static void Text(string? text, string complaint) => Debugger.Assert(!string.IsNullOrEmpty(text), complaint);

    public static void Present(object? value, string complaint) => Debugger.Assert(value is not null, complaint);
}
