namespace Lumotrail.Puzzle;

/// <summary>The first-play tutorial.</summary>
public sealed class TutorialManager : Component
{
    public bool IsOn { get; set; }

    public int SlowGainStar { get; set; }
}
