namespace VexModule.Core;

/// <summary>Writes the text that <see cref="CsvFileReader"/> reads.</summary>
public class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream) : base(stream) { }

    /// <summary>Writes a file of the data folder.</summary>
    public CsvFileWriter(string filename) : base(DataFolder.PathOf(filename)) { }

    public void WriteRow(CsvRow row)
    {
        row.LineText = string.Join(',', row.Select(Quoted)).Replace("\n", @"\n");
        WriteLine(row.LineText);
    }

    static string Quoted(string text) => text.ContainsAny('"', ',') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
