namespace Lumotrail.Engine.Storage;

/// <summary>A file outside the data folder, at a path that whoever started the program has chosen.</summary>
public static class OutsideFile
{
    /// <summary>Adds a line away from the frame, making the file and its folder if need be. A refusal is logged.</summary>
    public static void AppendLine(string path, string line) => DiskWriter.Post(() => DataFolder.Attempt(path, () =>
    {
        new FileInfo(path).Directory?.Create();
        File.AppendAllText(path, line + "\n");
    }));
}
