namespace Lumotrail.TestHost;

public sealed partial class Player
{
    const int ShotWidth = Display.Width / 2, ShotHeight = Display.Height / 2;

    /// <summary>The active object whose path ends with the name, such as "Retry" or "ResultPopup/Retry"; steps may be left out.</summary>
    public SceneObject Find(string name) => Search(name) ?? throw new InvalidOperationException($"Nothing on the screen is named \"{name}\".");

    public bool Sees(string name) => Search(name) is not null;

    /// <summary>The text on, or first below, the object of that name.</summary>
    public string Reads(string name) => Find(name) is var found && found.GetInTree<Label>() is { } label
        ? label.Text
        : found.GetInTree<TextView>()?.Text ?? throw new InvalidOperationException($"\"{name}\" shows no text.");

    /// <summary>Where on the screen an object is: the middle of its box, else its position.</summary>
    public Vector2 PointOf(SceneObject target) => target.GetInParents<Canvas>() is not null && target.Get<Box>() is { } box
        ? box.ScreenRect.Center
        : Camera.All.ToArray().Last(camera => camera.Sees(target)).WorldToScreen(target.Position);

    /// <summary>The colour that the screen has at a point.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var shot = Snapshot.OfScreen(ShotWidth, ShotHeight);
        return shot.GetPixel((int)(point.X / 2), (int)((Display.Height - point.Y) / 2));
    }

    /// <summary>Saves the screen as a PNG, in the folder named by LUMOTRAIL_SHOTS or else in "shots" beside the tests.</summary>
    public Player Screenshot(string name)
    {
        var folder = Environment.GetEnvironmentVariable("LUMOTRAIL_SHOTS") ?? Path.Combine(AppContext.BaseDirectory, "shots");
        using var shot = Snapshot.OfScreen(ShotWidth, ShotHeight);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), shot.EncodePng());
        ThrowIfAnExceptionWasLogged();
        return this;
    }

    /// <summary>
    /// Runs and draws a hundred frames, after a few to settle, and tells what they cost: every redraw, and the bytes that
    /// the cheapest of a few such runs allocated.
    /// </summary>
    /// <remarks>
    /// On a busy machine the runtime now and then allocates on this thread for its own ends, such as while it replaces a
    /// method's first compiled code. That never happens in each of the runs, while what a frame allocates does.
    /// </remarks>
    public (int Redraws, long Allocated) WatchFrames()
    {
        const int SettlingFrames = 5, FramesWatched = 100, Runs = 3;
        bool Frame() => Step().Loop.Draw(ShotWidth, ShotHeight).HasChanged;
        for (var i = 0; i < SettlingFrames; i++)
            Frame();

        var (redraws, fewest) = (0, long.MaxValue);
        for (var run = 0; run < Runs && fewest > 0; run++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < FramesWatched; i++)
                redraws += Frame() ? 1 : 0;
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return (redraws, fewest);
    }

    static SceneObject? Search(string name)
    {
        var steps = name.Split('/');
        return World.Objects().FirstOrDefault(node => node.Name == steps[^1] && IsBelow(node.Parent, steps.AsSpan(..^1)));

        static bool IsBelow(SceneObject? node, ReadOnlySpan<string> ancestors) =>
            ancestors.IsEmpty || (node is not null && IsBelow(node.Parent, node.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
    }
}
