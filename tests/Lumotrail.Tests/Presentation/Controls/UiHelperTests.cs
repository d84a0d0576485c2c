/*
 * Tests small helpers for the interface, each independent of the others: point and size
 * arithmetic, texture trimming, button tints, conversion of positions to a canvas, and sprite
 * lookup by name. The first two run without an engine, while the rest build a few objects and read
 * the results or the log.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;
using VexModule.Utility;
using Vivav;

namespace Lumotrail.Tests.Presentation.Controls;

public class UiHelperTests
{
    [Fact]
    public void Points_unpack_signed_halves_and_sizes_round_each_way()
    {
        // The low 16 bits hold X and the high 16 bits hold Y, both signed. 131071 is 0x1FFFF,
        // which gives -1 and 1; -65534 is 0xFFFF0002, which gives 2 and -1.
        Assert.Equal([new(-1, 1), new(2, -1), new Point(11, 22)], [new(131071), new(-65534), new Point(1, 2) + new Size(10, 20)]);
        Size[] rounded = [Size.Round(new(2.5f, 3.5f)), Size.Truncate(new(-1.7f, 1.7f)), Size.Ceil(new(-1.7f, 1.2f))];
        // Halves round to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. Truncating goes
        // towards zero, and the ceiling of -1.7 is -1.
        Assert.Equal([new(2, 4), new(-1, 1), new(-1, 2)], rounded);
        Assert.Equal("{Width=3, Height=4} {X=3,Y=4}", $"{new Size(3, 4)} {new Point(3, 4)}");
    }

    [Fact]
    public void Trimming_leaves_the_block_of_visible_pixels()
    {
        var pixels = new Color[64 * 64];
        (pixels[5 * 64 + 20], pixels[9 * 64 + 10]) = (Color.White, Color.Black);
        using var sparse = Texture.FromColors(64, 64, pixels);
        using var clear = Texture.FromColors(4, 4, []);
        using Texture trimmed = sparse.Trim(), dot = clear.Trim();

        // The two pixels stand at (20, 5) and (10, 9), so the block spans 11 columns and 5 rows.
        // Black counts as visible, so the alpha decides and not the brightness.
        Assert.Equal((11, 5, Color.White, Color.Black), (trimmed.Width, trimmed.Height, trimmed.GetPixel(10, 0), trimmed.GetPixel(0, 4)));
        // With nothing visible a single pixel is left, since a texture cannot have a size of zero.
        Assert.Equal((1, 1), (dot.Width, dot.Height));
    }

    [Fact]
    public void A_selected_button_gives_its_graphics_the_selected_colour() => Scenario.OnEngine(static player =>
    {
        var (icon, colors) = (new Image().On("Icon"), new StateColors { Selected = new(0, 1, 0) });
        World.Add(new Canvas().On("Canvas").With(new Image().On("Button").With(new ButtonGraphics { Colors = colors }, icon)));

        // The pointer leaves the button after the click, so that hovering or pressing cannot
        // supply the tint, and the wait gives it time to change.
        player.Click("Button").MoveTo(Vector2.One).Wait(0.2);
        Assert.Equal(colors.Selected, icon.StateTint);
    });

    [Fact]
    public void A_world_position_is_converted_to_the_canvas_at_its_reference_height() => Scenario.OnEngine(static player =>
    {
        var canvas = World.Add(new Canvas().On("Canvas").With(new CanvasScale { ReferenceSize = new(540, 480) }));
        // Without a main camera the position comes back unchanged and the log says why.
        Assert.Equal(new(1, 2, 3), UiConvertUtils.ConvertToUiPosition(new(1, 2, 3), canvas));
        Assert.Contains("ConvertToUiPosition: camera is null", player.LogLines);

        World.Add(new Camera { IsMain = true }.On("Camera"));
        // The result is 24 canvas units for each world unit, so the 480 units of reference height
        // span 20 in the world. The depth is dropped.
        Assert.Equal(new(24, 48, 0), UiConvertUtils.ConvertToUiPosition(new(1, 2, 3), canvas));
    });

    [Fact]
    public void The_sprite_cache_prefers_loose_sprites_and_reports_a_miss() => Scenario.OnEngine(static player =>
    {
        var loose = Sprite.FromSvg("circle", """<svg width="1" height="1"/>""");
        var cache = World.Add(new SpriteCacheManager { atlases = [Art.Common], sprites = [loose, Art.Common["circle"]] }.On("Cache"));

        // Two loose sprites share the name circle, and the first one wins over both the second and
        // the atlas. A name found nowhere gives null and a line in the log.
        Assert.Equal([loose, Art.Common["ring"], null], new[] { "circle", "ring", "nothing" }.Select(cache.GetSprite));
        Assert.Contains("<color=red> CANNOT FIND SPRITE: nothing</color>", player.LogLines);
    });
}
