/*
 * Lays faint slots in a row and tilted letters in a heap below, then moves the letters across one
 * at a time while the owl turns towards a new angle for each. A cheer and a wave of hops end it.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>An owl watches scattered letters hop into a word.</summary>
sealed class SpellingSkit() : Skit("owl")
{
    const string Word = "HOOT";
    const float TileGap = 200, RowHeight = -150, HeapHeight = -365;

    /// <summary>
    /// One entry per letter of Word, matched by index; a longer word needs more entries, or Tile
    /// reads past the end.
    /// </summary>
    static readonly (float X, float Tilt)[] Heap = [(130, -14), (-340, 12), (350, 9), (-110, -8)];
    static readonly Vector2 Perch = new(0, 215);

    protected override void Write(Sequence script)
    {
        Prop("moon", new(360, 330));
        Prop("branch", new(-120, 30));
        var owl = Prop(Mascot, Perch, scale: 1.6f);
        // Centres the row on 0: four letters give x of -300, -100, 100 and 300, which the owl's
        // turn below divides by 25 for -12 to 12 degrees.
        Vector2[] slots = [.. Word.Select((_, index) => new Vector2((index - (Word.Length - 1) / 2f) * TileGap, RowHeight))];
        foreach (var slot in slots)
            Prop("letter_tile", slot).Color = Palette.Night.WithAlpha(0.3f);
        Image[] tiles = [.. Word.Select(Tile)];

        script.AppendWait(0.4f);
        foreach (var (index, tile) in tiles.Index())
        {
            script.Append(Hop(tile, tile.Box.Offset, slots[index], height: 150, duration: 0.45f))
                .Join(tile.Object.TurnTo(Vector3.Zero, 0.45f))
                .Join(owl.Object.TurnTo(new(0, 0, slots[index].X / 25), 0.45f))
                .Append(() => Sparkle(slots[index]))
                .Append(Squash(tile));
        }

        // Read before the finale is appended, so the tiles' wave starts together with the cheer.
        // Its hops begin 0.12 s apart and overlap, the last running from 0.36 to 0.76 s.
        var finale = script.Duration;
        script.Append(() => Cheer(new(0, RowHeight)))
            .Append(Hop(owl, Perch, Perch, height: 70, duration: 0.45f)).Join(owl.Object.TurnTo(Vector3.Zero, 0.3f))
            .Append(Squash(owl));
        foreach (var (index, tile) in tiles.Index())
            script.Insert(finale + index * 0.12f, Hop(tile, slots[index], slots[index], height: 70, duration: 0.4f));
    }

    Image Tile(char letter, int index) => Prop("letter_tile", new(Heap[index].X, HeapHeight)).Turned(Heap[index].Tilt).With(
        new Label($"{letter}", new(120) { Weight = FontWeight.Bold, Fill = Palette.VioletInk }).On("Letter").Stretched(new(0, 0, 0, 12)));
}
