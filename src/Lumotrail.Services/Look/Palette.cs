namespace Lumotrail.Services.Look;

/// <summary>The colours of every screen, the game's and the local services' alike. They match the art.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0C0B30);
    public static readonly Color Curtain = Color.Hex(0x05031A, alpha: 0.8f);
    public static readonly Color Floor = Color.Hex(0x120E3A);
    public static readonly Color Panel = Color.Hex(0x251B63);
    public static readonly Color Line = Color.Hex(0x5A49C8);
    public static readonly Color Edge = Color.Hex(0x7A68F0);

    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xC9BFFF);
    public static readonly Color EarnedText = Color.Hex(0xFFD45C);

    public static readonly Color PaleGold = Color.Hex(0xFFF3B0);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color DeepGold = Color.Hex(0xE88A12);

    // Each ink outlines the text that lies on the surface that it is named after.
    public static readonly Color NightInk = Color.Hex(0x1E1658);
    public static readonly Color GoldInk = Color.Hex(0x8A4300);
    public static readonly Color GreenInk = Color.Hex(0x1B6A20);
    public static readonly Color VioletInk = Color.Hex(0x281A80);
    public static readonly Color DangerInk = Color.Hex(0x84102F);

    /// <summary>The gems, by the colour names that their sprites end in.</summary>
    public static readonly IReadOnlyDictionary<string, GemColors> Gems = new Dictionary<string, GemColors>
    {
        ["blue"] = new(Color.Hex(0xB5DCFF), Color.Hex(0x2F86FF), Color.Hex(0x1744C0)),
        ["green"] = new(Color.Hex(0xDDFB9A), Color.Hex(0x66CC26), Color.Hex(0x23862A)),
        ["mint"] = new(Color.Hex(0xD2FFF4), Color.Hex(0x1EE0C8), Color.Hex(0x0C96A6)),
        ["orange"] = new(Color.Hex(0xFFEDA6), Color.Hex(0xFFA51F), Color.Hex(0xD45C0A)),
        ["pink"] = new(Color.Hex(0xFFE0F3), Color.Hex(0xFF72C4), Color.Hex(0xC42E94)),
        ["red"] = new(Color.Hex(0xFFB0A6), Color.Hex(0xF23345), Color.Hex(0xA5103A)),
        ["violet"] = new(Color.Hex(0xDCC0FF), Color.Hex(0x9552FA), Color.Hex(0x5825BE)),
    };
}

public readonly record struct GemColors(Color Light, Color Body, Color Deep);
