/*
 * Builds a panel of six figures over two buttons, hidden at first. The labels start empty and are
 * handed to a PlayPage, which therefore has to be made after the panel; Bind then gives the
 * buttons that page's methods.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The developers' figures about the running game, with a restart and the choice of level data.</summary>
sealed class PlayInfoPanel
{
    const float Width = 1020, Column = 166;

    readonly Button nextDataSet = SmallButton("Data set").Pinned(Pin.Bottom, -160, 56);
    readonly Button restart = SmallButton("Restart").Pinned(Pin.Bottom, 160, 56);

    public PlayInfoPanel()
    {
        Label[] figures = [Level, Time, Difficulty, SetNumber, OccupancyRate, DataSet];
        // Centres the columns on the panel: six of them stand at 166 * (i - 2.5), from -415 to
        // 415. Dividing by 2f matters, since whole numbers would give 2 and shift the row by half
        // a column.
        var row = figures.Select((figure, i) => figure.Pinned(Pin.Top, Column * (i - (figures.Length - 1) / 2f), -44));
        Root = new Image(Art.Common["rounded_rect"]) { Color = Palette.Floor.WithAlpha(0.92f) }
            .On("PlayInfo").Sized(Width, 180).Pinned(Pin.Top, 0, -330).Hidden().With([.. row, nextDataSet, restart]).Object;
    }

    public SceneObject Root { get; }

    public Label Level { get; } = Figure(nameof(Level));

    public Label Time { get; } = Figure(nameof(Time));

    public Label Difficulty { get; } = Figure(nameof(Difficulty));

    public Label SetNumber { get; } = Figure(nameof(SetNumber));

    public Label OccupancyRate { get; } = Figure(nameof(OccupancyRate));

    public Label DataSet { get; } = Figure(nameof(DataSet));

    /// <summary>
    /// Until this is called, the buttons have no action.
    /// </summary>
    public void Bind(PlayPage page)
    {
        nextDataSet.Does(page.OnClickDataSet);
        restart.Does(page.OnClickRestart);
    }

    static Label Figure(string name) => Widgets.Text("", Lettering.Body with { Size = 36, Wraps = false }, Column).Named(name);

    static Button SmallButton(string caption) =>
        Widgets.Button(caption, ButtonLook.Plain, null, width: 440, height: 128).Scaled(0.65f);
}
