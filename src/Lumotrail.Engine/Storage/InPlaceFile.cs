namespace Lumotrail.Engine.Storage;

/// <summary>
/// A file of the data folder that a library reads and writes in place, through this stream. Nothing is held back in memory,
/// and each flush waits until the disk has taken what was written.
/// </summary>
/// <exception cref="IOException">What lies there is no regular file, and it cannot be set aside.</exception>
public sealed class InPlaceFile(string path)
    : FileStream(DataFolder.PathToOpen(path), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0)
{
    public override void Flush() => Flush(flushToDisk: true);
}
