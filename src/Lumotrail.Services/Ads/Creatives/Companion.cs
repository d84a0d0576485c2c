/*
 * Describes each advertised game by its texts, three colours and a factory for its skit, from
 * which the banner and the full-screen ads are drawn.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>One of the invented games that the local ads are for.</summary>
sealed record Companion(string Name, string Pitch, Color Light, Color Deep, Color Ink, Func<Skit> NewSkit)
{
    /// <summary>
    /// NewSkit is a factory because a skit owns its stage and actors, so each ad needs a fresh one.
    /// </summary>
    public static IReadOnlyList<Companion> All { get; } =
    [
        new("Puddlewick", "Hop a frog across the pond", Color.Hex(0x5CD2F0), Color.Hex(0x1A6FC8), Color.Hex(0x0E3F84), () => new PondSkit()),
        new("Hexabuzz", "Fill the honeycomb", Color.Hex(0xFFB938), Color.Hex(0xD9600C), Color.Hex(0x6E2C06), () => new HiveSkit()),
        new("Hootword", "Spell with the night owl", Color.Hex(0x8E62F5), Color.Hex(0x341C88), Color.Hex(0x22115E), () => new SpellingSkit()),
        new("Zoomlet", "Steer a pocket rocket", Color.Hex(0x2F66D8), Color.Hex(0x111A5C), Color.Hex(0x0A1040), () => new RocketSkit()),
        new("Shroomstack", "Pile up the toadstools", Color.Hex(0x5FDDB4), Color.Hex(0x0E8078), Color.Hex(0x08484A), () => new StackSkit()),
    ];

    /// <summary>
    /// The name doubles as the sprite key, Puddlewick giving "puddlewick", so renaming a game also
    /// requires a sprite of the new name.
    /// </summary>
    public Sprite Icon => Art.Companions[Name.ToLowerInvariant()];

    /// <summary>The mark that every ad carries.</summary>
    public Image AdMark(float height) => new Image(Art.Common["rounded_rect"]).On("AdMark").Sized(height * 1.55f, height)
        .With(new Label("Ad", new(height * 0.62f) { Weight = FontWeight.Bold, Fill = Ink }).On("Text").Stretched());
}
