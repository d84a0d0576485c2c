namespace Lumotrail.Engine.Text;

/// <summary>A shape of a typeface, an inline sprite or a blank. Lengths are in ems: multiples of the text's size.</summary>
/// <param name="Index">Where its character is in the text.</param>
/// <param name="Character">The character that line breaking takes it for.</param>
/// <param name="Format">How it looks.</param>
/// <param name="Advance">How far it moves the pen, kerning included.</param>
/// <param name="Face">The typeface, unless it is a sprite or a control character.</param>
/// <param name="Id">Its number in the typeface.</param>
/// <param name="Offset">How far from the pen it is drawn; y grows downwards.</param>
readonly record struct Glyph(
    int Index, char Character, TextFormat Format, float Advance, Typeface? Face = null, ushort Id = 0, Vector2 Offset = default);
