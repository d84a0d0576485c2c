using System.Text;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// A file of lines in the data folder that never outgrows its limit: when full it becomes the ".1" file, in place of the
/// one before. Lines are written in batches by the <see cref="DiskWriter"/>. Safe on any thread.
/// </summary>
public sealed class RollingFile(string path, int byteLimit)
{
    readonly StringBuilder pending = new();
    bool isRefused, isSetAside;

    public void Append(string line)
    {
        lock (pending)
        {
            if (pending.Length == 0)
                DiskWriter.Post(WritePending);
            pending.Append(line).Append('\n');
        }
    }

    void WritePending()
    {
        string lines;
        lock (pending)
        {
            lines = pending.ToString();
            pending.Clear();
        }

        try
        {
            var file = new FileInfo(DataFolder.PathOf(path));
            file.Directory!.Create();

            // A pipe would hold the disk thread until something read from it, and a device would swallow the lines. Such a file
            // is set aside once only: that is a line of the log, and the log may be this very file.
            if (file.Exists && FileKind.IsOther(file.FullName))
            {
                if (Interlocked.Exchange(ref isSetAside, true))
                    throw new IOException("It is not a regular file.");

                DataFolder.SetAside(path, "It is not a regular file.");
                file.Refresh();

                // Still in the way: the log says so, and these lines are dropped.
                if (file.Exists)
                    return;
            }

            if (file.Exists && file.Length + lines.Length > byteLimit)
                File.Move(file.FullName, file.FullName + ".1", overwrite: true);
            File.AppendAllText(file.FullName, lines);
        }
        catch (Exception failure) when (DataFolder.IsRefusal(failure))
        {
            // Said once only: the log is such a file itself.
            if (!Interlocked.Exchange(ref isRefused, true))
                Log.Error($"{path} cannot be written: {failure.Message}");
        }
    }
}
