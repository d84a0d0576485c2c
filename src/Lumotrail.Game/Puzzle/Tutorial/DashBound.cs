using Lumotrail.Foundation;
using OVCommon;

namespace Lumotrail.Puzzle;

/// <summary>A dashed line around some cells, drawn by the <see cref="MeshView"/> on its object.</summary>
public sealed class DashBound : Component
{
    const float DashesPerUnit = 3;

    /// <summary>The size of a cell.</summary>
    public float blockScale { get; set; } = 1;

    /// <summary>The corners' radius, in percent of a cell.</summary>
    public float round { get; init; } = 7;

    /// <summary>In percent of a cell.</summary>
    public float lineWidth { get; init; } = 15;

    /// <summary>In percent of a cell.</summary>
    public float border { get; init; }

    /// <summary>The cells that it is meant for; (0, 0) is centred on its object.</summary>
    public Point[] points { get; init; } = [];

    MeshView View => Object.Require<MeshView>();

    public void SetBlockPositions(Point[] blks) => View.Mesh = OVTool.CreateBoundMeshFromBlocks(
        blks, blockScale, OfCell(border), OfCell(round), OfCell(lineWidth), DashesPerUnit, LineOffset.Centered, LineOffset.Centered);

    public void SetRect(Rect rect) =>
        View.Mesh = OVTool.CreateBoundMeshFromRect(rect, OfCell(lineWidth), rect.Width * round / 100, DashesPerUnit);

    /// <summary>Lets the dashes march along the line.</summary>
    public IEnumerator<Wait> AnimateTex()
    {
        while (true)
        {
            View.UvOffset = new(-(float)(Clock.Time % 1), 0);
            yield return Wait.NextFrame;
        }
    }

    float OfCell(float percent) => blockScale * percent / 100;
}
