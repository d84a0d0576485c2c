using Lumotrail.Puzzle;

namespace Lumotrail.Shell;

/// <summary>The badge that pops up when the score passes the best.</summary>
public sealed class NewBestScore(SpriteView image) : PopUpEffect(image)
{
    public void Show(float scale, Corvel corvel) => Pop(image.Object, scale, popAt: 0, fadeAt: 2).OnComplete(corvel.ShowNewBest);
}
