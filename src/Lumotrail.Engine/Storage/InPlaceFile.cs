namespace Lumotrail.Engine.Storage;

/// <summary>
/// A file of the data folder that a library reads and writes in place, through this stream. Nothing is held back in memory,
/// and each flush waits until the disk has taken what was written. The library owns its format; the folder only opens,
/// syncs and closes the file.
/// </summary>
public sealed class InPlaceFile : Stream
{
    readonly FileStream file;

    /// <exception cref="IOException">What lies there is no regular file, and it cannot be set aside.</exception>
    public InPlaceFile(string path) =>
        file = new(DataFolder.PathToOpen(path), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => true;
    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => file.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

    public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

    public override void SetLength(long value) => file.SetLength(value);

    public override void Write(byte[] buffer, int offset, int count) => file.Write(buffer, offset, count);

    public override void Flush() => file.Flush(flushToDisk: true);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }
}
