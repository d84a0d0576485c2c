/*
 * Renders all clips up front, prints a row of measurements for each, and writes those without a
 * fault as WAV files.
 */
using Lumotrail.Tools.Sounds;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Sounds -- content/sounds");
    return 2;
}

Clip[] clips = [Music.Theme(), .. PlayEffects.All(), .. Praise.All(), .. EndEffects.All()];
var exitCode = 0;

Console.WriteLine($"{"clip",-18}{"seconds",8}{"peak dBFS",11}{"LUFS",7}");
foreach (var clip in clips)
{
    Console.WriteLine($"{clip.Name,-18}{clip.Seconds,8:F2}{clip.PeakDecibels,11:F1}{Loudness.Loudest(clip.Channels),7:F1}");
    if (clip.Fault is { } fault)
    {
        Console.Error.WriteLine($"{clip.Name} is not written: {fault}.");
        // A faulty clip fails the run without ending it, so one pass reports them all.
        exitCode = 1;
        continue;
    }

    WaveFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.Channels);
}

return exitCode;
