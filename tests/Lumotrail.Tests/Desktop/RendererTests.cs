namespace Lumotrail.Tests.Desktop;

public sealed class RendererTests
{
    const int BarWidth = 30, Patch = 12;

    [Fact]
    public void The_software_renderer_draws_the_engines_picture_between_bars_and_then_rests()
    {
        using var install = new Install();
        using var card = RunningProgram.Card(install, ["--size", "600x960", "portrait"], "SDL_VIDEO_DUMMY_SAVE_FRAMES=1");
        Assert.Equal(0, card.Signal("TERM").Exit().Code);

        var frames = Directory.GetFiles(install.DataFolder, "*.bmp").Order().ToArray();
        Assert.InRange(frames.Length, 1, 3);

        using Texture shown = Read(frames[^1]), meant = Read(install.PathOf("portrait.png"));
        Assert.Equal([Color.Black, Color.Black], [shown.GetPixel(BarWidth - 1, 480), shown.GetPixel(shown.Width - BarWidth, 480)]);
        for (var y = 0; y < meant.Height; y += Patch)
        {
            for (var x = 0; x < meant.Width; x += Patch)
                Assert.True(Vector3.Distance(Mean(shown, x + BarWidth, y), Mean(meant, x, y)) < 0.12f, $"Wrong at {x}, {y}");
        }
    }

    static Texture Read(string file) => Texture.Decode(File.ReadAllBytes(file))!;

    // Renderers may put an edge a pixel apart, so patches are compared.
    static Vector3 Mean(Texture picture, int left, int top) => Enumerable.Range(0, Patch * Patch)
        .Select(i => picture.GetPixel(left + i % Patch, top + i / Patch))
        .Aggregate(Vector3.Zero, (sum, color) => sum + new Vector3(color.R, color.G, color.B) / (Patch * Patch));
}
