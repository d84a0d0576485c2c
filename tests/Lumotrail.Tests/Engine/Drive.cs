using System.Runtime.CompilerServices;

namespace Lumotrail.Tests.Engine;

/// <summary>
/// A drive of its own, made of memory and mounted on an empty folder, as root can make one, or a disk: an ext4 image mounted
/// through a loop device. Unmounted, its mount point stays behind as an empty folder, as a USB stick's does; what it holds
/// waits elsewhere, and is on it again once it is mounted.
/// </summary>
sealed class Drive : IDisposable
{
    /// <summary>Why no drive can be mounted here, or null where one can: found once, by mounting one.</summary>
    public static readonly Lazy<string?> Lack = LackOf(isDisk: false, static failure => $"No drive can be mounted here ({failure}): that takes root and a system that lets it mount a tmpfs.");

    /// <summary>Why no disk can be mounted here, or null where one can: found once, by mounting one.</summary>
    public static readonly Lazy<string?> DiskLack = LackOf(isDisk: true, static failure => $"No disk can be mounted here ({failure}): that takes root, mkfs.ext4 and a free loop device.");

    static Lazy<string?> LackOf(bool isDisk, Func<string, string> reason) => new(() =>
    {
        try
        {
            new Drive(isDisk).Dispose();
            return null;
        }
        catch (InvalidOperationException failure)
        {
            return reason(failure.Message);
        }
    });

    readonly string folder = Directory.CreateTempSubdirectory("lumotrail-drive-").FullName;

    readonly bool isDisk;

    public Drive(bool isDisk = false)
    {
        this.isDisk = isDisk;
        Directory.CreateDirectory(MountPoint);
        Directory.CreateDirectory(Held);
        try
        {
            if (isDisk)
            {
                File.WriteAllBytes(Image, new byte[ImageSize]);
                Command.Run("mkfs.ext4", "-q", "-F", Image);
            }

            Mount();
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public string MountPoint => Path.Combine(folder, "drive");

    // What the drive holds while it is not mounted.
    string Held => Path.Combine(folder, "held");

    // What a disk holds, mounted or not.
    string Image => Path.Combine(folder, "disk.img");

    const int ImageSize = 8 << 20;

    // Asked of the system: a scenario runs on a copy of the drive, whose own fields would not be seen here.
    bool IsMounted => File.ReadLines("/proc/self/mounts").Any(line => line.Split(' ')[1] == MountPoint);

    /// <summary>
    /// Mounts it; its mount point must still be as the unmount left it, empty. A drive of memory mounted anew takes another
    /// device number than the last: the system gives the lowest one free, which another drive holds meanwhile.
    /// </summary>
    public void Mount(bool isAnew = false)
    {
        Assert.True(Directory.GetFileSystemEntries(MountPoint).Length == 0, $"Something was written under the bare mount point: {string.Join(", ", Directory.GetFileSystemEntries(MountPoint))}");
        var other = Path.Combine(folder, "other");
        if (isAnew)
            Command.Run("mount", "-t", "tmpfs", "-o", "size=1m", "lumotrail-drive", Directory.CreateDirectory(other).FullName);
        if (isDisk)
            Command.Run("mount", "-o", "loop", Image, MountPoint);
        else
            Command.Run("mount", "-t", "tmpfs", "-o", "size=1m", "lumotrail-drive", MountPoint);
        if (isAnew)
            Command.Run("umount", other);
        Move(Held, MountPoint);
    }

    public void Unmount()
    {
        if (!isDisk)
            Move(MountPoint, Held);
        Command.Run("umount", MountPoint);
    }

    public void Dispose()
    {
        if (IsMounted)
            Command.Run("umount", "--lazy", MountPoint);
        Directory.Delete(folder, recursive: true);
    }

    static void Move(string from, string to)
    {
        foreach (var inner in Directory.GetDirectories(from))
        {
            Move(inner, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(inner))).FullName);
            Directory.Delete(inner);
        }

        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
            File.Delete(file);
        }
    }
}

/// <summary>A theory that needs a drive to mount: run wherever one can be, and elsewhere skipped with the reason in its name.</summary>
sealed class TheoryWithDrivesAttribute : TheoryAttribute
{
    public TheoryWithDrivesAttribute([CallerMemberName] string test = "") => SkipUnless.Able(this, test, Drive.Lack.Value);
}

/// <summary>A theory that needs a disk to mount: run wherever one can be, and elsewhere skipped with the reason in its name.</summary>
sealed class TheoryWithDisksAttribute : TheoryAttribute
{
    public TheoryWithDisksAttribute([CallerMemberName] string test = "") => SkipUnless.Able(this, test, Drive.DiskLack.Value);
}
