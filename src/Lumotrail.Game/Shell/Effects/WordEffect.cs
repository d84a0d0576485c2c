using VexModule.OVSound;

namespace Lumotrail.Shell;

/// <summary>The word that starts a game, or praises a move.</summary>
public sealed class WordEffect(SpriteView image) : PopUpEffect(image)
{
    const float PraiseFadeAt = 1.5f;

    static readonly string[] WORDS1 = ["nice", "great", "good"];
    static readonly string[] WORDS2 = ["super", "lovely"];
    static readonly string[] WORDS3 = ["fantastic", "goodjob"];

    /// <summary>Shows the word that starts a game.</summary>
    public void Show(float scale)
    {
        SetSprite("start");
        Pop(Object, scale, popAt: 0.5f, fadeAt: 2, swell: Ease.OutBack);
    }

    /// <summary>Praises a clear of several lines, and tells how far the word had to move to stay in view.</summary>
    public void Show(int removedLineCount, float scale, out float offsetX)
    {
        SetWord(Dice.Pick(removedLineCount switch { 2 => WORDS1, 3 => WORDS2, _ => WORDS3 }));
        offsetX = FitIntoView(scale * SwellFactor);
        Pop(Object, scale, popAt: 0, PraiseFadeAt);
    }

    /// <summary>Praises an emptied board.</summary>
    public void ShowPerfect(float scale)
    {
        SetWord("gotit");
        Pop(Object, scale, popAt: 0, PraiseFadeAt);
    }

    void SetWord(string word)
    {
        SetSprite(word);
        OVSoundHelper.Play($"01_{word}");
    }

    void SetSprite(string word) => image.Sprite = AtlasCollection.GetSprite("PlayScene", $"text_{word}");
}
