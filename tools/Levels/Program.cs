/*
 * Turns each JSON level in the given folder into a protobuf .bin beside it, in ordinal name order,
 * and stops with exit code 1 at the first one with malformed data.
 */
using System.Text.Json;
using Lumotrail.Tools.Levels;
using ProtoBuf;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Levels -- content/levels");
    return 2;
}

foreach (var source in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
{
    try
    {
        // Parsed before the output is created, so a malformed level leaves an earlier .bin
        // untouched.
        var root = DataSet.Parse(File.ReadAllText(source)).ToRoot();
        using var output = File.Create(Path.ChangeExtension(source, ".bin"));
        Serializer.Serialize(output, root);
        Console.WriteLine($"{Path.GetFileName(output.Name),-18}{output.Length,5} bytes");
    }
    catch (Exception fault) when (fault is JsonException or FormatException)
    {
        Console.Error.WriteLine($"{source}: {fault.Message}");
        return 1;
    }
}

return 0;
