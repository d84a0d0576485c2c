using Lumotrail.Foundation;

namespace Lumotrail.Shell;

public sealed partial class ResultPopup
{
    /// <summary>Sees only the picture that is shared, and is inactive except while it takes it.</summary>
    public required RenderTextureCamera renderTextureCamera { get; init; }

    public required Label SharedScoreLabel { get; init; }

    public required Label SharedBestLabel { get; init; }

    public void OnClickShare()
    {
        PlayClick();
        ScoreShare.Begin(highScoreLabel.Text, renderTextureCamera);
    }
}
