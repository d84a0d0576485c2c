/*
 * Draws each SVG under the content folder's art onto PNG sheets, one with them all and one for
 * each atlas, and returns 2 when the arguments are not exactly two folders.
 */
using Lumotrail.Tools.ContactSheet;
using SkiaSharp;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/ContactSheet -- content <output folder>");
    return 2;
}

Directory.CreateDirectory(outputFolder);
using var typeface = SKTypeface.FromFile(Path.Combine(contentFolder, "fonts", "Fredoka-Medium.ttf"));
// Directory order is not guaranteed; sorting by ordinal keeps the sheets repeatable.
var sprites = Directory.EnumerateFiles(Path.Combine(contentFolder, "art"), "*.svg", SearchOption.AllDirectories)
    .Order(StringComparer.Ordinal)
    .Select(Sprite.Load)
    .ToList();

Save("All", sprites);
foreach (var atlas in sprites.GroupBy(sprite => sprite.Atlas))
    Save(atlas.Key, atlas);

return 0;

void Save(string name, IEnumerable<Sprite> shown)
{
    var path = Path.Combine(outputFolder, name + ".png");
    new Sheet(shown).Save(path, typeface);
    Console.WriteLine(path);
}
