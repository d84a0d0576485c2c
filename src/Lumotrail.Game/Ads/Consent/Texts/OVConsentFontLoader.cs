/*
 * Loads the regular font, the bold font and the outline material for one language, and applies
 * them to text styles. PathsFor picks the paths, the constructor loads them, and Restyle chooses
 * among the loaded assets until Dispose lets go of them.
 */
using Lumotrail.Services.Device;
using VexPlatform.Diagnostics;

namespace VexModule.OVConsent;

/// <summary>The fonts that have a language's glyphs.</summary>
public sealed class OVConsentFontLoader : IDisposable
{
    public OVConsentFontLoader(SystemLanguage language)
    {
        var (regular, bold, outline) = PathsFor(language);
        DefaultAsset = Load<Font>(regular, nameof(DefaultAsset));
        BoldAsset = Load<Font>(bold, nameof(BoldAsset));
        OutlineMaterial = Load<TextMaterial>(outline, nameof(OutlineMaterial));
    }

    public Font? DefaultAsset { get; private set; }

    public Font? BoldAsset { get; private set; }

    public TextMaterial? OutlineMaterial { get; private set; }

    /// <summary>Where a language's assets are packaged.</summary>
    public static (string Regular, string Bold, string Outline) PathsFor(SystemLanguage language)
    {
        // These three languages use one font for both weights. Korean gives
        // "FontAssets/OVConsent_NotoSansKR-Regular SDF" as regular and bold, and the same path
        // plus " Outline" as the material. All others have separate regular and bold fonts.
        var own = language switch
        {
            SystemLanguage.Chinese => "FontAssets/NotoSansSC-Regular SDF",
            SystemLanguage.Japanese => "FontAssets/NotoSansJP-Regular SDF",
            SystemLanguage.Korean => "FontAssets/OVConsent_NotoSansKR-Regular SDF",
            _ => null,
        };
        var bold = own ?? "FontAssets/NotoSans-Bold SDF";
        return (own ?? "FontAssets/NotoSans-Regular SDF", bold, $"{bold} Outline");
    }

    /// <summary>
    /// Only drops the references, so Restyle must not be called afterwards.
    /// </summary>
    public void Dispose() => (DefaultAsset, BoldAsset, OutlineMaterial) = (null, null, null);

    /// <summary>A style in these fonts, as bold and as outlined as it was.</summary>
    internal TextStyle Restyle(TextStyle style)
    {
        var isOutlined = style.OutlineWidth > 0;
        // Outlined text takes the bold font whatever its weight, because the outline material goes
        // with that font.
        style = style with { Font = isOutlined || style.Weight == FontWeight.Bold ? BoldAsset : DefaultAsset };
        return isOutlined && OutlineMaterial is not null ? style.Finished(OutlineMaterial) : style;
    }

    /// <summary>
    /// A missing asset is reported and comes back as null; the constructor still completes.
    /// </summary>
    static T? Load<T>(string path, string role) where T : class
    {
        var asset = Content.Load<T>(path);
        Debugger.Assert(asset is not null, $"OVConsentFontLoader.OVConsentFontLoader {role} is null");
        return asset;
    }
}
