namespace Lumotrail.TestCard;

/// <summary>
/// With the argument "zoom": white sliced pictures, 400 by 200 with a border of 40 on each side, each on a black stand and
/// centred on (540, Rows[i]) from the screen's top left, which step through a scale and an offset a frame, all between
/// whole pixels, and then rest. The first is opaque, the second shows the stand through its pixels, and the third is
/// tinted to show it.
/// </summary>
public sealed class Zoom : Component
{
    /// <summary>How much of each picture shows over its stand.</summary>
    public static readonly float[] Opacities = [1, 0.6f, 0.6f];

    /// <summary>Where the pictures' middles are, from the screen's top.</summary>
    public static readonly int[] Rows = [660, 960, 1260];

    const int StartFrame = 5;

    static readonly (float Scale, float X, float Y)[] Path =
    [
        (1.0137f, 0.3f, 0.7f), (1.0291f, -0.45f, 1.3f), (1.0433f, 1.1f, -0.2f), (1.0579f, -1.7f, 0.55f), (1.0712f, 0.9f, -1.25f),
        (1.0866f, 2.35f, 0.15f), (1.1003f, -0.6f, 2.05f), (1.1148f, 1.45f, -0.85f), (1.1279f, -2.2f, 1.6f), (1.1417f, 0.05f, -2.4f),
    ];

    Vector2 place;
    int step;

    /// <summary>The frames in which they change size.</summary>
    public static int Steps => Path.Length;

    internal static IEnumerable<Entity> Pictures() => App.Arguments.Contains("zoom") ? [.. Rows.Select(Picture)] : [];

    protected override void OnStart() => place = Object.Get<Box>()!.Offset;

    protected override void OnUpdate()
    {
        if (Clock.Frame < StartFrame || step == Path.Length)
            return;

        var (scale, x, y) = Path[step++];
        Object.LocalScale = new(scale, scale, 1);
        Object.Get<Box>()!.Offset = place + new Vector2(x, y);
    }

    static Image Picture(int row, int index)
    {
        const int Side = 120;
        var pixel = index == 1 ? Color.White.WithAlpha(Opacities[index]) : Color.White;
        var texture = Texture.FromColors(Side, Side, [.. Enumerable.Repeat(pixel, Side * Side)]);
        var picture = new Image(Sprite.Of(texture, "zoomed", new(40))) { Color = index == 2 ? pixel.WithAlpha(Opacities[index]) : Color.White }
            .On("Zoomed").Sized(400, 200).With(new Zoom());
        return new Image { Color = Color.Black }.On("Stand").Sized(520, 260).At(0, Display.Height / 2f - row).With(picture);
    }
}
