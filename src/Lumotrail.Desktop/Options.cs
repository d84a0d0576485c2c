namespace Lumotrail.Desktop;

/// <summary>What the command line asks for. Without a size, the window takes one that suits the desktop.</summary>
sealed record Options(string DataFolder, WindowSize? Size, string Link, bool IsVerbose, string[] GameArguments);
