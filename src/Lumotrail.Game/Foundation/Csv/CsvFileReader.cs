using System.Text.RegularExpressions;

namespace VexModule.Core;

/// <summary>Reads comma-separated text, one row to a line: a line break within a field is written as backslash and "n".</summary>
public partial class CsvFileReader : StreamReader
{
    public CsvFileReader(Stream stream) : base(stream) { }

    /// <summary>Reads a file of the data folder. A pipe or a device in its place is set aside unopened.</summary>
    /// <exception cref="IOException">What is in its place cannot be set aside.</exception>
    public CsvFileReader(string filename) : base(DataFolder.PathToOpen(filename)) { }

    // No field begins at the end of the line, so a comma there adds none. What follows a closing quote is dropped.
    [GeneratedRegex("""\G(?!\z)(?:"(?<quoted>(?:[^"]|"")*)[^,]*|(?<plain>[^,]*)),?""")]
    private static partial Regex Field { get; }

    /// <summary>False, with the fields left as they were, at an empty line and at the end.</summary>
    public bool ReadRow(CsvRow row)
    {
        row.LineText = ReadLine()?.Replace(@"\n", "\n");
        if (string.IsNullOrEmpty(row.LineText))
            return false;

        row.Clear();
        row.AddRange(Field.Matches(row.LineText).Select(TextOf));
        return true;
    }

    static string TextOf(Match match) =>
        match.Groups["quoted"] is { Success: true } quoted ? quoted.Value.Replace("\"\"", "\"") : match.Groups["plain"].Value;
}
