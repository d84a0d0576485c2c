/*
 * Runs the test card as a separate process and compares the frames it drew with what they should
 * show. SDL's dummy video driver saves the frames as bitmaps in the working folder, which
 * RunningProgram sets to the install's data folder. Each test waits for the card to be ready, ends
 * it with TERM, and only then reads the files in the order of their names. Read decodes a file,
 * and Mean and Grey reduce its pixels to values that can be compared within a tolerance.
 */
using Lumotrail.TestCard;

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
        // A program that went on drawing a still picture would leave many more frames than three.
        Assert.InRange(frames.Length, 1, 3);

        using Texture shown = Read(frames[^1]), meant = Read(install.PathOf("portrait.png"));
        // These are the innermost bar pixels: in a frame 600 wide, the picture covers columns 30
        // to 569, so columns 29 and 570 must still be black.
        Assert.Equal([Color.Black, Color.Black], [shown.GetPixel(BarWidth - 1, 480), shown.GetPixel(shown.Width - BarWidth, 480)]);
        for (var y = 0; y < meant.Height; y += Patch)
        {
            for (var x = 0; x < meant.Width; x += Patch)
                Assert.True(Vector3.Distance(Mean(shown, x + BarWidth, y), Mean(meant, x, y)) < 0.12f, $"Wrong at {x}, {y}");
        }
    }

    [Fact]
    public void The_pieces_of_a_sliced_picture_meet_without_a_gap_while_it_grows()
    {
        using var install = new Install();
        using var card = RunningProgram.Card(install, ["--size", "600x960", "zoom"], "SDL_VIDEO_DUMMY_SAVE_FRAMES=1");
        Assert.Equal(0, card.Signal("TERM").Exit().Code);

        // Inside each picture at its smallest, whatever its offset, with its joins 20 pixels in from each side at least.
        const int HalfWidth = 96, HalfHeight = 46;
        // Rows are halved to get window pixels, and 30 + 270 = 300 is the middle of a window 600
        // wide.
        var middles = Zoom.Rows.Select(row => new Vector2(BarWidth + 270, row / 2)).ToArray();
        var shown = 0;
        foreach (var file in Directory.GetFiles(install.DataFolder, "*.bmp").Order())
        {
            using var frame = Read(file);
            // A frame counts only if every picture shows its own grey at its middle, which passes
            // over frames in which they are not all up yet.
            if (!middles.Select((middle, i) => Math.Abs(Grey(frame, middle) - Zoom.Opacities[i]) < 0.02f).All(isShown => isShown))
                continue;

            shown++;
            foreach (var middle in middles)
            {
                // One index walks a rectangle 192 wide and 92 high around the middle: i = 193
                // gives the offset (1 - 96, 1 - 46) = (-95, -45).
                for (var i = 0; i < 4 * HalfWidth * HalfHeight; i++)
                {
                    var point = middle + new Vector2(i % (2 * HalfWidth) - HalfWidth, i / (2 * HalfWidth) - HalfHeight);
                    Assert.True(Math.Abs(Grey(frame, point) - Grey(frame, middle)) < 0.02f, $"A join shows at {point} in {Path.GetFileName(file)}");
                }
            }
        }

        // Without this the test would pass when no frame matched and nothing was compared.
        Assert.InRange(shown, Zoom.Steps, int.MaxValue);
    }

    static float Grey(Texture picture, Vector2 point)
    {
        var color = picture.GetPixel((int)point.X, (int)point.Y);
        return (color.R + color.G + color.B) / 3;
    }

    static Texture Read(string file) => Texture.Decode(File.ReadAllBytes(file))!;

    // Renderers may put an edge a pixel apart, so patches are compared.
    static Vector3 Mean(Texture picture, int left, int top) => Enumerable.Range(0, Patch * Patch)
        .Select(i => picture.GetPixel(left + i % Patch, top + i / Patch))
        .Aggregate(Vector3.Zero, (sum, color) => sum + new Vector3(color.R, color.G, color.B) / (Patch * Patch));
}
