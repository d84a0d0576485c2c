namespace Lumotrail.Engine.Hosting;

/// <summary>What a host starts the engine with.</summary>
public sealed record LaunchOptions(IHost Host, string DataFolder)
{
    /// <summary>The content folder beside the program.</summary>
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    public string ContentFolder { get; init; } = ShippedContent;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The command-line arguments that are meant for the game.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>The link that opened the program, if one did.</summary>
    public string Link { get; init; } = "";

    /// <summary>Receives every line of the log, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogMirror { get; init; }

    /// <summary>Keeps a profile of what a start compiles in the data folder, so that the next start compiles it ahead on other cores; for a host that runs one game per process.</summary>
    public bool CompilesAhead { get; init; }

    /// <summary>Makes <see cref="Dice"/> repeat from run to run.</summary>
    public int? DiceSeed { get; init; }
}
