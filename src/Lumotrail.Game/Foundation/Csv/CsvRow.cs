namespace VexModule.Core;

/// <summary>The fields of one line of comma-separated text.</summary>
public class CsvRow : List<string>
{
    /// <summary>The line that was last read into it or written from it.</summary>
    public string? LineText { get; set; }
}
