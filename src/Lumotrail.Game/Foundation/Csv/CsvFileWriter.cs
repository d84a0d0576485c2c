namespace VexModule.Core;

/// <summary>Writes the text that <see cref="CsvFileReader"/> reads.</summary>
public class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream) : base(stream) { }

    /// <summary>Writes a file of the data folder. A pipe or a device in its place is set aside unopened.</summary>
    /// <exception cref="IOException">What is in its place cannot be set aside.</exception>
    public CsvFileWriter(string filename) : base(DataFolder.PathToOpen(filename)) { }

    public void WriteRow(CsvRow row)
    {
        row.LineText = string.Join(',', row.Select(Quoted)).Replace("\n", @"\n");
        WriteLine(row.LineText);
    }

    static string Quoted(string text) => text.ContainsAny('"', ',') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
