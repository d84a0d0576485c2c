/*
 * Lists the achievements that the player may see, each as a row whose look depends on the progress
 * kept in the GamesRecord. BuildContent filters the descriptions and hands each to Row, and both
 * judge by IsEarned, so the filter and the look of a row agree. The screen only reads the record;
 * LocalGamesService changes it.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Games;

/// <summary>The game's achievements, and how far the player has come with each. A hidden one shows once it is earned.</summary>
sealed class AchievementsScreen(IReadOnlyList<AchievementDescription> achievements, GamesRecord record) : SystemScreen("Achievements")
{
    /// <summary>
    /// Both the threshold for being earned and the cap that GamesRecord.Advance puts on progress,
    /// so a report of 150 is kept as 100 and counts as earned.
    /// </summary>
    public const double Complete = 100;

    const float ListHeight = 760, RowHeight = 150, IconRoom = 130, FigureRoom = 130;

    protected override bool PausesGame => true;

    protected override string Notice => "Local achievements: they stay on this computer.";

    protected override IEnumerable<Entity> BuildContent()
    {
        Entity[] rows = [.. achievements.Where(achievement => !achievement.IsHidden || IsEarned(achievement)).Select(Row)];
        yield return rows is []
            ? Paragraph("There are no achievements to show.").Named("Empty")
            : Widgets.Inset(Widgets.ContentWidth, ListHeight).With(Widgets.ScrollList("List", Widgets.ContentWidth, ListHeight, rows));
        yield return Widgets.Button("OK", ButtonLook.Primary, Close);
    }

    /// <summary>
    /// An achievement with no progress reported has no entry, and reads as 0.
    /// </summary>
    double ProgressOf(AchievementDescription achievement) => record.Progress.GetValueOrDefault(achievement.Id);

    bool IsEarned(AchievementDescription achievement) => ProgressOf(achievement) >= Complete;

    Entity Row(AchievementDescription achievement)
    {
        var isEarned = IsEarned(achievement);
        // An earned achievement without an icon of its own falls back to the gold star; an
        // unearned one shows the empty star even if it has an icon.
        var icon = isEarned ? achievement.Icon ?? Art.Common["star_gold"] : Art.Common["star_empty"];
        // The cast drops the fraction instead of rounding, so 99.9 reads "99%" and an unearned row
        // cannot claim 100%.
        var figure = isEarned ? $"+{achievement.Points}" : $"{(int)ProgressOf(achievement)}%";
        var description = isEarned ? achievement.Achieved : achievement.Unachieved;

        return new Image(Art.Common["rounded_rect"]) { Color = Palette.Line.WithAlpha(isEarned ? 0.6f : 0.22f) }
            .On(achievement.Title).Sized(0, RowHeight).With(
                Widgets.Text(figure, Lettering.Earned with { Size = 40 }, FigureRoom).Named("Figure").Pinned(Pin.Right, -FigureRoom / 2),
                Widgets.Picture(icon, 96).Pinned(Pin.Left, IconRoom / 2),
                new Label(achievement.Title, Lettering.Body with { Align = TextAlign.Left }).On("Name")
                    .Stretched(Pin.Left, Pin.TopRight, new(IconRoom, 12, FigureRoom, 0)),
                new Label(description, Lettering.Small with { Align = TextAlign.Left }).On("Description")
                    .Stretched(Pin.BottomLeft, Pin.Right, new(IconRoom, 0, FigureRoom, 12)));
    }
}
