/*
 * Writes the bee's flight on a fixed beat, with honey popping in at each arrival, and closes with
 * a cheer and a shared wobble.
 */
namespace Lumotrail.Services.Ads;

/// <summary>A bee goes round a honeycomb and fills its cells, the middle one last.</summary>
sealed class HiveSkit() : Skit("bee")
{
    const float CellGap = 250;
    const float Beat = 0.52f, FlightTime = 0.36f;

    static readonly Vector2 Middle = new(0, -40), Hover = new(-30, 90), Perch = new(0, 380);

    protected override void Write(Sequence script)
    {
        Vector2[] cells = [.. Enumerable.Range(0, 6).Select(OnRing), Middle];
        foreach (var cell in cells)
            Prop("cell_empty", cell);
        Image[] honey = [.. cells.Select(cell => Prop("cell_honey", cell))];

        var place = new Vector2(-700, 200);
        var bee = Prop(Mascot, place, scale: 1.15f);
        foreach (var (index, (cell, drop)) in cells.Zip(honey).Index())
        {
            // The flight is shorter than the beat, so the bee hovers for 0.16 s: for cell 2 it
            // leaves at 1.04 s and the honey appears at 1.40 s.
            script.Insert(index * Beat, Hop(bee, place, cell + Hover, height: 50, duration: FlightTime))
                .Insert(index * Beat + FlightTime, PopIn(drop).OnStart(() => Sparkle(cell)));
            place = cell + Hover;
        }

        script.Append(() => Cheer(Middle)).Append(Hop(bee, place, Perch, height: 60, duration: 0.5f));
        foreach (var drop in honey)
            script.Join(Squash(drop));
    }

    static Vector2 OnRing(int index)
    {
        // Starts at the left and goes clockwise: index 0 gives (-250, -40), index 1 about (-125,
        // 177).
        var (sin, cos) = MathF.SinCos(MathF.PI - index * MathF.Tau / 6);
        return Middle + new Vector2(cos, sin) * CellGap;
    }
}
