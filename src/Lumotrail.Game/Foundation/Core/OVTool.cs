/*
 * Hands each call unchanged to the OVCommon class of the same name and holds no state. The alias
 * is needed because the bare name OVTool means this class inside the namespace.
 */
using Common = OVCommon.OVTool;

namespace VexModule.Core;

/// <summary>The core module's door to the texture helpers of <see cref="Common"/>.</summary>
public static class OVTool
{
    public static Texture CreateDummyTexture(int width, int height, Color color) => Common.CreateDummyTexture(width, height, color);

    public static Vector2 GetScreenPixelSize() => Common.GetScreenPixelSize();

    public static Texture MergeTexture2D(Texture sheet, IEnumerable<Texture> textures, int xCount, int yCount) =>
        Common.MergeTexture2D(sheet, textures, xCount, yCount);

    public static Texture ConvertToNonTransparent(Texture texture) => Common.ConvertToNonTransparent(texture);

    public static Color UIntToColor(uint color) => Common.UIntToColor(color);

    public static uint ColorToUInt(Color color) => Common.ColorToUInt(color);
}
