/*
 * Places pads, lilies and frog in that order, each in front of the last, then scripts one hop per
 * lily and a somersault on the final pad.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>A frog hops from pad to pad, and a lily opens on each that it leaves.</summary>
sealed class PondSkit() : Skit("frog")
{
    static readonly Vector2[] Pads = [new(-320, -360), new(270, -290), new(-260, -90), new(300, 10), new(-20, 170)];
    static readonly Vector2 Seat = new(0, 92), Bloom = new(0, 48);

    protected override void Write(Sequence script)
    {
        Image[] pads = [.. Pads.Select(place => Prop("lily_pad", place))];
        // The last pad is never left, so it gets no lily: four lilies for five pads, which also
        // keeps the index from + 1 below within range.
        Image[] lilies = [.. Pads[..^1].Select(place => Prop("lily", place + Bloom))];
        var frog = Prop(Mascot, Pads[0] + Seat, scale: 1.3f);

        script.AppendWait(0.3f).Append(Squash(frog));
        foreach (var (from, lily) in lilies.Index())
        {
            var landing = Pads[from + 1];
            // PopIn sets the lily's scale to 0 while the script is being written, so it stays
            // hidden until its tween runs.
            script.Append(Hop(frog, Pads[from] + Seat, landing + Seat, height: 170, duration: 0.5f)).Join(PopIn(lily))
                .Append(() => Ripple(landing))
                .Append(Squash(frog)).Join(Squash(pads[from + 1]));
        }

        // With equal ends the hop goes straight up and down, peaking at 110 halfway, while the
        // full turn takes the same 0.7 s.
        var throne = Pads[^1] + Seat;
        script.Append(() => Cheer(throne))
            .Append(Hop(frog, throne, throne, height: 110, duration: 0.7f)).Join(frog.Object.TurnBy(new(0, 0, 360), 0.7f))
            .Append(Squash(frog));
    }

    void Ripple(Vector2 place) => Emit(place, new(Art.Common["circle"])
    {
        Burst = 14,
        Area = new(260, 0),
        Direction = (50, 130),
        Speed = (250, 520),
        Gravity = new(0, -1600),
        Life = 0.55f,
        Size = (10, 22),
    });
}
