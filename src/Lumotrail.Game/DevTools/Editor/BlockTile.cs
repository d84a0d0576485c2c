/*
 * Draws one cell and hands its clicks to the piece above it; without such a piece, a click does
 * nothing.
 */
using Lumotrail.Foundation;
using Lumotrail.Puzzle;

namespace ETemplate;

/// <summary>A cell of an editor's piece.</summary>
public sealed class BlockTile(SpriteView bg) : OVRecycler, IClickListener
{
    public int Index { get; set; }

    public bool HasStar { get; set; }

    public void SetSprite(string name) => bg.Sprite = GemSprites.Named(name);

    public void OnClick() => Object.GetInParents<Block>()?.OnClick();
}
