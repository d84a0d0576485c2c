namespace VexPlatform.AnalyticsSkelp;

/// <summary>
/// The journal of the log queue's database, over a file whose flush waits for the disk. The library flushes the journal
/// after every page that it adds, yet a transaction counts only once the page that confirms it is there, and only if all of
/// its pages were there before: so the pages are let wait, and reach the disk together just before a page that confirms a
/// transaction is written, and that page when the library next flushes.
/// </summary>
public sealed class LogJournal(Stream file) : Stream
{
    const int PageSize = 8192;

    // A page's header holds whether it confirms its transaction at this byte.
    const int IsConfirmedAt = 18;

    // Written since the disk last took the file: anything, and what must reach it at the next flush.
    bool isWritten, mustReachDisk;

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

    public override void SetLength(long value)
    {
        file.SetLength(value);
        isWritten = mustReachDisk = true;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        var confirms = Confirms(buffer.AsSpan(offset, count), file.Position);
        if (confirms && isWritten)
            ReachDisk();
        file.Write(buffer, offset, count);
        isWritten = true;
        mustReachDisk |= confirms;
    }

    public override void Flush()
    {
        if (mustReachDisk)
            ReachDisk();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }

    void ReachDisk()
    {
        file.Flush();
        isWritten = mustReachDisk = false;
    }

    // What is not whole pages in their place is taken for a confirmation, and so reaches the disk as a plain file would.
    static bool Confirms(ReadOnlySpan<byte> pages, long position)
    {
        if (position % PageSize != 0 || pages.Length == 0 || pages.Length % PageSize != 0)
            return true;
        for (var page = 0; page < pages.Length; page += PageSize)
            if (pages[page + IsConfirmedAt] != 0)
                return true;
        return false;
    }
}
