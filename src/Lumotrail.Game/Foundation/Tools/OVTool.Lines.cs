using Orvane.Diagnostics;

namespace OVCommon;

public static partial class OVTool
{
    const float ShortestVector = 0.00001f;
    const float RightAngleTolerance = 0.1f;
    const float CornerInset = 0.3f;

    /// <summary>A strip along a path. Its texture repeats <paramref name="uvScale"/> times for each unit of the rounded length.</summary>
    public static Mesh CreateLineMesh(
        IReadOnlyList<Vector3> pos, float lineWidth, float uvScale, bool flipY, bool closed, LineOffset Loffset = LineOffset.Centered)
    {
        Debugger.Assert(pos.Count > 1, $"OVTool.CreateLineMesh pos lenth fail : {pos.Count}");
        if (pos.Count <= 1)
            return new();

        var last = pos.Count - 1;
        var distances = DistancesAlong(pos);
        var uPerUnit = distances[last] > 0 ? (int)(distances[last] + 0.5f) * uvScale / distances[last] : 0;
        var behind = lineWidth * Loffset switch { LineOffset.Inner => 1, LineOffset.Outer => 0, _ => 0.5f };
        var v = flipY ? 1 : 0;

        return new()
        {
            Positions = [.. pos.SelectMany<Vector3, Vector3>((p, i) => [p - Across(i) * behind, p + Across(i) * (lineWidth - behind)])],
            Uvs = [.. distances.SelectMany<float, Vector2>(distance => [new(distance * uPerUnit, v), new(distance * uPerUnit, 1 - v)])],
            Triangles = [.. Enumerable.Range(0, last).Select(k => 2 * k).SelectMany<int, int>(i => [i, i + 3, i + 2, i, i + 1, i + 3])],
        };

        Vector3 Normal(int segment) => Direction(Vector3.Cross(pos[segment + 1] - pos[segment], -Vector3.UnitZ));

        Vector3 Across(int i) =>
            i == last ? Normal(last - 1) : Direction(Normal(i) + (i > 0 ? Normal(i - 1) : closed ? Normal(last - 1) : default));
    }

    /// <summary>The outline of a rectangle, with rounded corners.</summary>
    public static Mesh CreateBoundMeshFromRect(
        Rect rc, float lineWidth, float radius, float uvScale, LineOffset Loffset = LineOffset.Centered)
    {
        Vector3[] path = [new(rc.Min, 0), new(rc.Left, rc.Top, 0), new(rc.Max, 0), new(rc.Right, rc.Bottom, 0), new(rc.Min, 0)];
        return CreateLineMesh(MakeRound(path, radius), lineWidth, uvScale, flipY: false, closed: true, Loffset);
    }

    /// <summary>Turns each right angle of a path, whose last point repeats its first, into three points.</summary>
    public static List<Vector3> MakeRound(IReadOnlyList<Vector3> vec, float radius)
    {
        List<Vector3> rounded = [];
        foreach (var (i, point) in vec.Index())
        {
            var back = Direction(vec[i > 0 ? i - 1 : vec.Count - 2] - point);
            var ahead = Direction(vec[i < vec.Count - 1 ? i + 1 : 1] - point);
            if (Math.Abs(Vector3.Dot(back, ahead)) < RightAngleTolerance)
                rounded.AddRange(point + back * radius, point + (back + ahead) * radius * CornerInset, point + ahead * radius);
            else
                rounded.Add(point);
        }

        return rounded;
    }

    static Vector3 Direction(Vector3 vector) => vector.Length() > ShortestVector ? Vector3.Normalize(vector) : default;

    static float[] DistancesAlong(IReadOnlyList<Vector3> path)
    {
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return distances;
    }
}
