/*
 * Gives a label the text, font and material that its keys name. OnWake fills the empty keys, and
 * the base class calls Reload on enabling and on each change of language. An empty text, or a font
 * or material that is not found, leaves that part as it is.
 */
namespace VexModule.Localization;

/// <summary>Localizes the text, the font and the material of its label. Keys that are left empty are taken from the label.</summary>
public sealed class LocalizationText : LocalizedComponent
{
    const string NoText = "__NONE__";

    public bool skipChangeText { get; set; }

    public string textKey { get; set; } = "";

    public string fontKey { get; set; } = "";

    public string fontMaterialKey { get; set; } = "";

    Label text => field ??= Object.Require<Label>();

    string FontName => (text.Style.Font ?? Fonts.Default).Name;

    /// <summary>
    /// A material called "Gold (Instance)" gives the key "Gold"; no material gives an empty key,
    /// which ChangeFontMaterial skips.
    /// </summary>
    string MaterialName => text.Style.Material?.Name.Replace(" (Instance)", "") ?? "";

    /// <summary>Takes every key from what the label shows now.</summary>
    public void Initialize()
    {
        if (Object.Get<Label>() is not null)
            (textKey, fontKey, fontMaterialKey) = (text.Text, FontName, MaterialName);
    }

    public void ReloadAll()
    {
        ChangeText();
        // The font goes before the material, so the material is applied to a style that already
        // has the new font.
        ChangeFont();
        ChangeFontMaterial();
    }

    protected override void Reload() => ReloadAll();

    /// <summary>
    /// An empty text key becomes the object's name, not the label's text as in Initialize.
    /// </summary>
    protected override void OnWake() => (textKey, fontKey, fontMaterialKey) =
        (KeyOr(textKey, Object.Name), KeyOr(fontKey, FontName), KeyOr(fontMaterialKey, MaterialName));

    void ChangeText()
    {
        // Either the NoText key or skipChangeText keeps the text, while font and material still
        // follow the language.
        if (textKey != NoText && !skipChangeText && LocalizationHelper.GetString(textKey) is { Length: > 0 } message)
            text.Text = LocalizationHelper.WithLineBreaks(message);
    }

    void ChangeFont()
    {
        if (LocalizationHelper.GetFont(fontKey) is { } font)
            text.Style = text.Style with { Font = font };
    }

    void ChangeFontMaterial()
    {
        if (fontMaterialKey != "" && LocalizationHelper.GetMaterial(fontMaterialKey) is { } material)
            text.Style = text.Style.Finished(material);
    }
}
