using System.Text.Json;
using System.Text.Json.Nodes;
using HarfBuzzSharp;
using SkiaSharp;
using Svg.Skia;

namespace Lumotrail.Engine.Hosting;

/// <summary>
/// Loads and compiles the libraries that a start uses first, on a worker, while the host is still opening its window, so
/// that the start itself finds them ready. It changes nothing that the game sees.
/// </summary>
public static class Warmup
{
    const string Sample = """{ "kind": "second", "name": "sample", "count": 1 }""";
    const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" rx="2" fill="#fff"/></svg>""";

    enum Kind { First, Second }

    public static void Begin() => Task.Run(() => Log.Guard(Run));

    static void Run()
    {
        // A copy of the settings' options, so that the real ones stay open to the resolvers that the game adds.
        _ = JsonSerializer.Deserialize<Probe>(JsonNode.Parse(Sample, documentOptions: JsonFormat.Lenient), new JsonSerializerOptions(JsonFormat.Options));

        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using (var svg = SKSvg.CreateFromSvg(Picture))
            canvas.DrawPicture(svg.Picture);

        if (Directory.EnumerateFiles(Path.Combine(LaunchOptions.ShippedContent, "fonts"), "*.ttf").FirstOrDefault() is { } file)
        {
            using var blob = Blob.FromFile(file);
            using var face = new Face(blob, 0);
            using var font = new HarfBuzzSharp.Font(face);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf8("Lumotrail");
            buffer.GuessSegmentProperties();
            font.Shape(buffer);
            using var typeface = SKTypeface.FromFile(file);
            using var drawer = new SKFont(typeface, 12);
            using var paint = new SKPaint();
            canvas.DrawText("Lumotrail", 0, 12, SKTextAlign.Left, drawer, paint);
        }
    }

    sealed class Probe
    {
        public Kind Kind { get; set; }

        public string Name { get; set; } = "";

        public int Count { get; set; }
    }
}
