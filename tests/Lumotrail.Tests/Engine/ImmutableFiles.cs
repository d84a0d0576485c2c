using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumotrail.Tests.Engine;

/// <summary>Files that even their owner may not rename or change, as root can make them where the file system keeps the flag.</summary>
static class Immutable
{
    /// <summary>
    /// Why no file can be made immutable here, or null where one can: found once, by trying it on a file in a folder such as
    /// an install makes.
    /// </summary>
    public static readonly Lazy<string?> Lack = new(static () =>
    {
        var folder = Directory.CreateTempSubdirectory("lumotrail-").FullName;
        var probe = Path.Combine(folder, "probe");
        File.WriteAllText(probe, "");
        var isSet = false;
        try
        {
            Set(probe, true);
            isSet = true;
            Set(probe, false);
            isSet = false;
            return null;
        }
        catch (InvalidOperationException failure)
        {
            return $"Files cannot be made immutable here ({failure.Message}): that takes root, chattr and a file system that keeps the flag.";
        }
        finally
        {
            if (!isSet)
                Directory.Delete(folder, recursive: true);
        }
    });

    public static void Set(string path, bool isImmutable) => Command.Run("chattr", isImmutable ? "+i" : "-i", path);
}

/// <summary>Programs of the system that the tests run to change it, as root can.</summary>
static class Command
{
    /// <summary>Runs one and waits for it; a failure throws, with what it said on one line, as a skipped test's reason shows it.</summary>
    /// <exception cref="InvalidOperationException">It failed, or cannot be started.</exception>
    public static void Run(string program, params string[] arguments) => Output(program, arguments);

    /// <summary>Runs one as <see cref="Run"/> does, and answers what it wrote to its output.</summary>
    /// <exception cref="InvalidOperationException">It failed, or cannot be started.</exception>
    public static string Output(string program, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            var output = run.StandardOutput.ReadToEndAsync();
            var error = run.StandardError.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode != 0)
                throw new InvalidOperationException(error.Trim() is "" ? $"{program} {string.Join(' ', arguments)} failed with {run.ExitCode}" : string.Join(' ', error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
            return output.Result;
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new InvalidOperationException($"{program} cannot be started: {failure.Message}", failure);
        }
    }
}

/// <summary>
/// A fact that needs immutable files: run wherever they can be made, and elsewhere skipped with the reason. The reason is in
/// the skipped test's name too, since the test command names a skipped test without its reason unless told to say more.
/// </summary>
sealed class FactWithImmutableFilesAttribute : FactAttribute
{
    public FactWithImmutableFilesAttribute([CallerMemberName] string test = "") => SkipUnless.Able(this, test, Immutable.Lack.Value);
}

static class SkipUnless
{
    /// <summary>Skips the test where there is a reason why it cannot run here, and puts the reason in its name.</summary>
    public static void Able(FactAttribute test, string name, string? lack)
    {
        if (lack is null)
            return;
        test.Skip = lack;
        test.DisplayName = $"{name}: {lack}";
    }
}
