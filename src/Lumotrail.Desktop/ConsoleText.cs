using System.Runtime.InteropServices;
using System.Text;

namespace Lumotrail.Desktop;

/// <summary>
/// The program's standard output and error. On a terminal, <see cref="Console"/> switches the cursor keys and the keypad
/// into their application mode as it first writes, and never switches them back: a shell that the program returns to
/// would read the arrow keys wrongly. So the lines go to the streams themselves, as they would to a file or a pipe.
/// </summary>
static partial class ConsoleText
{
    const int StandardOutput = 1, StandardError = 2;
    const int Interrupted = 4;
    const nuint WindowSizeRequest = 0x5413;

    /// <summary>The standard output.</summary>
    public static TextWriter Out { get; } = WriterOn(StandardOutput);

    /// <summary>The standard error.</summary>
    public static TextWriter Error { get; } = WriterOn(StandardError);

    /// <summary>How many columns the terminal has that the standard output shows on, or null where it goes elsewhere.</summary>
    public static int? Width
    {
        get
        {
            // Elsewhere the request's number differs, and so may the way to pass what it fills in.
            if (!OperatingSystem.IsLinux())
                return Console.IsOutputRedirected ? null : Console.WindowWidth;

            var size = default(TerminalSize);
            return GetSize(StandardOutput, WindowSizeRequest, ref size) == 0 && size.Columns > 0 ? size.Columns : null;
        }
    }

    static TextWriter WriterOn(int descriptor)
    {
        Stream stream = OperatingSystem.IsWindows()
            ? descriptor == StandardOutput ? Console.OpenStandardOutput() : Console.OpenStandardError()
            : new Descriptor(descriptor);
        return TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
    }

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint Write(int descriptor, byte* bytes, nuint count);

    [LibraryImport("libc", EntryPoint = "ioctl")]
    private static partial int GetSize(int descriptor, nuint request, ref TerminalSize size);

    [StructLayout(LayoutKind.Sequential)]
    struct TerminalSize
    {
        public ushort Rows, Columns, Width, Height;
    }

    // As the console does, a stream that nobody reads any more, or that was closed, takes what is written and drops it.
    sealed class Descriptor(int descriptor) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override unsafe void Write(ReadOnlySpan<byte> buffer)
        {
            fixed (byte* start = buffer)
            {
                for (var written = 0; written < buffer.Length;)
                {
                    var count = ConsoleText.Write(descriptor, start + written, (nuint)(buffer.Length - written));
                    if (count > 0)
                        written += (int)count;
                    else if (count == 0 || Marshal.GetLastPInvokeError() != Interrupted)
                        return;
                }
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
