using System.Collections.Concurrent;

namespace Lumotrail.Engine.Drawing;

sealed class Raster(Picture picture, Texture texture)
{
    public Picture Picture => picture;
    public Texture Texture => texture;
    /// <summary>The pass in which it was last drawn; <see cref="long.MaxValue"/> for one prepared ahead that has not been yet.</summary>
    public long LastUsed { get; set; }
    public int Bytes => texture.Width * texture.Height * 4;
}

/// <summary>The textures of the pictures in use, each at the sizes at which it is shown.</summary>
public static class RasterCache
{
    const int LongestSide = 4096;
    const int SmallestBudget = 12 << 20;
    const int BudgetInScreens = 6;

    // What is changing size borrows a raster that is near enough, or makes one with room to grow.
    const float Headroom = 1.3f;
    const float SmallestLoan = 0.85f;
    const float LargestLoan = 2;
    const float SharpenedScreensPerFrame = 0.2f;

    static readonly HashSet<Raster> All = [];
    static readonly ConcurrentQueue<Picture[]> Requested = [];
    static readonly ConcurrentQueue<Raster> Prepared = [];
    static readonly Queue<Texture> Unshown = [];
    static long pass;
    static long sharpeningLeft = long.MaxValue;

    /// <summary>The number of textures held.</summary>
    public static int Count => All.Count;

    /// <summary>The memory that they take.</summary>
    public static long Bytes { get; private set; }

    internal static Texture Get(Picture picture, Vector2 pixels, bool isSteady)
    {
        var (width, height) = Fit(pixels);
        Raster? near = null;
        foreach (var raster in picture.Rasters)
        {
            var ratio = new Vector2(raster.Texture.Width, raster.Texture.Height) / new Vector2(width, height);
            if (ratio == Vector2.One)
                return Use(raster);
            if (Math.Min(ratio.X, ratio.Y) >= SmallestLoan && Math.Min(ratio.X, ratio.Y) <= LargestLoan)
                near ??= raster;
        }

        // What has just come to rest at a size near one that it has is sharpened a share of the screen at a time, so
        // that a popup whose zoom ends does not rasterise all of itself anew in one frame.
        if (near is not null && (!isSteady || sharpeningLeft <= 0))
            return Use(near);
        if (near is not null)
            sharpeningLeft -= (long)width * height;
        return Use(Make(picture, isSteady || picture.Rasters.Count == 0 ? (width, height) : Fit(pixels * Headroom)));
    }

    /// <summary>
    /// Rasterises pictures on a worker thread once a frame has been drawn, each at the size at which it shows unscaled in
    /// that frame, for the frames after to take up: the frame that first shows one then only borrows its raster. Safe on
    /// any thread.
    /// </summary>
    public static void Prepare(IEnumerable<Picture> pictures) => Requested.Enqueue([.. pictures]);

    /// <summary>Ends a frame: takes up what was prepared, and while over the budget drops what has gone unused for longest.</summary>
    internal static void Trim(int width, int height)
    {
        if (!Requested.IsEmpty && !World.IsLoading)
            StartPreparing(new Vector2(width, height) / Display.Size);
        while (Prepared.TryDequeue(out var raster))
            Adopt(raster);
        DropIdle(Math.Max(SmallestBudget, width * height * 4L * BudgetInScreens));
        sharpeningLeft = (long)(width * height * SharpenedScreensPerFrame);
        pass++;
    }

    /// <summary>A texture prepared ahead that is still held, for a renderer to copy before it is first drawn.</summary>
    public static Texture? TakePrepared()
    {
        while (Unshown.TryDequeue(out var texture))
        {
            if (!texture.IsDisposed)
                return texture;
        }

        return null;
    }

    internal static void Release(Picture picture)
    {
        while (picture.Rasters.Count > 0)
            Drop(picture.Rasters[^1]);
    }

    internal static void Clear()
    {
        foreach (var raster in All.ToArray())
            Drop(raster);
    }

    static void DropIdle(long budget)
    {
        while (Bytes > budget)
        {
            Raster? idlest = null;
            foreach (var raster in All)
            {
                if (raster.LastUsed < (idlest?.LastUsed ?? pass))
                    idlest = raster;
            }

            if (idlest is null)
                return;
            Drop(idlest);
        }
    }

    static void StartPreparing(Vector2 scale)
    {
        while (Requested.TryDequeue(out var pictures))
        {
            Task.Run(() => Log.Guard(() =>
            {
                foreach (var picture in pictures)
                    Prepared.Enqueue(new(picture, picture.Rasterise(Fit(picture.Size * scale))));
            }));
        }
    }

    // Kept until first drawn, however idle.
    static void Adopt(Raster raster)
    {
        if (raster.Picture.Rasters.Exists(held => (held.Texture.Width, held.Texture.Height) == (raster.Texture.Width, raster.Texture.Height)))
        {
            raster.Texture.Dispose();
            return;
        }

        raster.LastUsed = long.MaxValue;
        Add(raster);
        Unshown.Enqueue(raster.Texture);
    }

    static (int Width, int Height) Fit(Vector2 pixels) =>
        ((int)Math.Clamp(MathF.Round(pixels.X), 1, LongestSide), (int)Math.Clamp(MathF.Round(pixels.Y), 1, LongestSide));

    static Texture Use(Raster raster)
    {
        raster.LastUsed = pass;
        return raster.Texture;
    }

    static Raster Make(Picture picture, (int Width, int Height) size) => Add(new(picture, picture.Rasterise(size)));

    static Raster Add(Raster raster)
    {
        raster.Picture.Rasters.Add(raster);
        All.Add(raster);
        Bytes += raster.Bytes;
        return raster;
    }

    static void Drop(Raster raster)
    {
        raster.Picture.Rasters.Remove(raster);
        All.Remove(raster);
        Bytes -= raster.Bytes;
        raster.Texture.Dispose();
    }
}
