/*
 * Flattens the object trees of the kept, loaded and system scenes into one list of renderers,
 * sorted back to front. Collect starts Visit at the roots; Visit hands a copy of the placement
 * down the tree, Inherit folds a node's components into it, and Add stores an entry for a running
 * renderer. Entries then sort by pass, group and own rank. Groups and renderers draw numbers from
 * one shared counter in visiting order, which settles ties.
 */
using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Drawing;

/// <summary>The passes of a frame, back to front.</summary>
enum Pass { Cameras, Overlay, System }

/// <summary>Where a thing sorts among its equals.</summary>
readonly record struct Rank(int Order, float Z, int Sequence) : IComparable<Rank>
{
    /// <summary>
    /// A larger Z sorts first and so lies farther back. Sequence numbers do not repeat within one
    /// gathering, so even an unstable sort gives a fixed order; as they start at zero and count up,
    /// subtracting them cannot overflow.
    /// </summary>
    public int CompareTo(Rank other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Sequence - other.Sequence;
}

/// <summary>A renderer with what it inherits from its ancestors.</summary>
record struct Placement(Renderer Renderer, Pass Pass, Canvas? Canvas, Clip? Clip, float Alpha, bool CatchesPointer, Rank? Group, Rank Own)
    : IComparable<Placement>
{
    public readonly bool IsShownBy(Pass pass, Camera? camera) =>
        Pass == pass && (camera is null || (Canvas is null ? camera.Sees(Renderer.Object) : Canvas.Camera == camera));

    /// <summary>
    /// A grouped renderer meets outsiders with its group's rank, and its own rank counts only
    /// inside the group: in a group of order 5, a member of order 0 still lies above a lone
    /// renderer of order 3.
    /// </summary>
    public readonly int CompareTo(Placement other) =>
        Pass != other.Pass ? Pass - other.Pass
        : (Group ?? Own).CompareTo(other.Group ?? other.Own) is not 0 and var byGroup ? byGroup
        : Own.CompareTo(other.Own);
}

/// <summary>
/// Lists the running renderers from back to front, for drawing and for finding what the pointer is on. The list is
/// gathered and sorted again only after the world has changed in a way that could alter it.
/// </summary>
sealed class DrawOrder
{
    readonly List<Placement> placements = [];
    int sequence;
    int? collectedAt;

    public ReadOnlySpan<Placement> Collect()
    {
        if (collectedAt == World.Version)
            return CollectionsMarshal.AsSpan(placements);

        // The span returned views this list, so it must not be held across a later call that
        // gathers again.
        collectedAt = World.Version;
        placements.Clear();
        sequence = 0;

        var top = new Placement { Alpha = 1, CatchesPointer = true };
        Visit(World.KeptScene.RootList, top);
        foreach (var scene in World.Loaded)
            Visit(scene.RootList, top);
        Visit(World.SystemScene.RootList, top with { Pass = Pass.System });

        var sorted = CollectionsMarshal.AsSpan(placements);
        sorted.Sort(static (a, b) => a.CompareTo(b));
        return sorted;
    }

    void Visit(List<SceneObject> siblings, in Placement inherited)
    {
        foreach (var node in siblings)
        {
            if (!node.IsActive)
                continue;

            var placement = inherited;
            // Inheriting comes before adding, so a clip or group counts even for a renderer listed
            // ahead of it on the same object.
            foreach (var component in node.Components)
                Inherit(ref placement, component);

            foreach (var component in node.Components)
            {
                if (component is Renderer { IsRunning: true } renderer)
                    Add(renderer, placement);
            }

            if (node.ChildList.Count > 0)
                Visit(node.ChildList, placement);
        }
    }

    void Inherit(ref Placement placement, Component component)
    {
        switch (component)
        {
            case Canvas canvas:
                placement.Canvas = canvas;
                placement.Group = new(canvas.Order, canvas.Object.Position.Z, sequence++);
                if (placement.Pass != Pass.System)
                    placement.Pass = canvas.Camera is null ? Pass.Overlay : Pass.Cameras;
                break;
            case SortGroup { IsRunning: true } group:
                // A rank already inherited from a canvas or an outer sort group stays.
                placement.Group ??= new(group.Order, group.Object.Position.Z, sequence++);
                break;
            case Group { IsRunning: true } group:
                placement.Alpha *= group.Alpha;
                placement.CatchesPointer &= group.CatchesPointer;
                break;
            case Clip { IsRunning: true } clip:
                placement.Clip = clip;
                break;
        }
    }

    void Add(Renderer renderer, Placement placement)
    {
        placement.Renderer = renderer;
        // Below a canvas, order and Z are left out, so the tree's order decides and children cover
        // their parents.
        placement.Own = placement.Canvas is null ? new(renderer.Order, renderer.Object.Position.Z, sequence++) : new(0, 0, sequence++);
        if (placement.Canvas is not { IsRunning: false })
            placements.Add(placement);
    }
}
