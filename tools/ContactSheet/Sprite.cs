using SkiaSharp;
using Svg.Skia;

namespace Lumotrail.Tools.ContactSheet;

/// <summary>One picture of an atlas.</summary>
sealed record Sprite(string Atlas, string Name, SKPicture Picture)
{
    public SKSize Size => Picture.CullRect.Size;

    public bool IsGem => Atlas == "PlayScene" && Name.Split('_') is ["block" or "star", _];

    public static Sprite Load(string path) => new(
        new FileInfo(path).Directory!.Name,
        Path.GetFileNameWithoutExtension(path),
        new SKSvg().Load(path) ?? throw new InvalidDataException($"{path} holds no picture."));

    /// <summary>Draws the picture into a box, cut at its edges as the game cuts it.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.Width, box.Height / Size.Height);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }
}
