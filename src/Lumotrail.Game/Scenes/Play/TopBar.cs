/*
 * Builds the parts of the bar above the board. Score and Best are handed to a PlayPage, so the
 * page is made after the bar, and Bind then connects the two buttons to it.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The best score, the score and the pause button, above the board.</summary>
sealed class TopBar
{
    /// <summary>
    /// The height shared by the pill, the score and the pause button, measured from the top of the
    /// screen.
    /// </summary>
    const float Line = -140;

    readonly Button pause = Theme.RoundButton("Pause", "pause").Pinned(Pin.TopRight, -100, Line);

    // Nothing shows that it is a button: it answers only to developers.
    readonly Button playInfoSwitch = new Button().On("PlayInfoSwitch").With(new Image { Color = Color.Clear }).Stretched();

    public CountAnimation Score { get; } = Counter("Score", Lettering.Score).Sized(400, 190).Pinned(Pin.Top, 0, Line);

    /// <summary>
    /// Fills the 286 by 96 pill but for its margins, which leave 158 by 80; the wide left one
    /// clears the small trophy.
    /// </summary>
    public CountAnimation Best { get; } = Counter("Best", Lettering.Earned).Stretched(new(Left: 104, Top: 8, Right: 24, Bottom: 8));

    public SceneObject NewBestMark { get; } = new SceneObject("NewBestMark").Pinned(Pin.TopLeft, 178, Line - 82).Hidden()
        .With(Widgets.Picture(Art.PlayScene["new_best"], 200));

    /// <summary>
    /// Each reading makes a new pill but puts the same Best and switch into it, so this is to be
    /// read once.
    /// </summary>
    public Entity[] Parts =>
    [
        new Image(Art.Common["pill"]).On("BestPill").Sized(286, 96).Pinned(Pin.TopLeft, 178, Line)
            .With(Widgets.Picture(Art.Common["trophy_small"]).Pinned(Pin.Left, 60), Best, playInfoSwitch),
        NewBestMark,
        Score,
        pause,
    ];

    public void Bind(PlayPage page)
    {
        pause.Does(page.OnClickPause);
        playInfoSwitch.Does(page.OnClickPlayInfo);
    }

    static CountAnimation Counter(string name, TextStyle style) => new CountAnimation().On(name).With(new Label("0", style));
}
