/*
 * Measures the curve once, in the constructor, as a table of running lengths at numbered samples.
 * At finds a distance in that table and interpolates a sample number, which Sample turns into a
 * point.
 */
namespace Lumotrail.Engine.Tweens;

/// <summary>A smooth curve through points, travelled at an even speed.</summary>
sealed class CatmullRomPath
{
    const int SamplesPerSegment = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public CatmullRomPath(Vector3 start, Vector3[] through)
    {
        // A lone point equal to the start is still doubled, as a segment needs two.
        points = through[0] == start && through.Length > 1 ? through : [start, .. through];
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || distances[^1] == 0)
            return points[^1];

        var distance = Math.Max(fraction, 0) * distances[^1];
        var next = 1;
        while (distances[next] < distance)
            next++;

        var gap = distances[next] - distances[next - 1];
        // With distances 0, 2, 6, a distance of 3 gives sample 1.25.
        return Sample(next - 1 + (gap > 0 ? (distance - distances[next - 1]) / gap : 0));
    }

    Vector3 Sample(float sample)
    {
        // The cap makes the final sample t = 1 of the last segment, not the start of one beyond
        // it.
        var segment = Math.Min((int)(sample / SamplesPerSegment), points.Length - 2);
        var t = sample / SamplesPerSegment - segment;
        var (b, c) = (points[segment], points[segment + 1]);
        // An end point has no outer neighbour, so its inner one is mirrored through it.
        var a = segment > 0 ? points[segment - 1] : 2 * b - c;
        var d = segment + 2 < points.Length ? points[segment + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
