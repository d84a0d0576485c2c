/*
 * Shows a section for each leaderboard: its title, the best score in large figures, and a
 * scrolling list of the ranked scores, or a short text when there are none. Board relies on the
 * order that GamesRecord.Rank keeps, highest first, and does not sort again. Row takes the rank
 * from a score's position in that list.
 */
using System.Globalization;
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Games;

/// <summary>The player's best score on each board, above the earlier bests that it has beaten.</summary>
sealed class LeaderboardScreen(IReadOnlyList<Leaderboard> boards, GamesRecord record, string playerName) : SystemScreen("Leaderboard")
{
    /// <summary>
    /// MostRows is a fraction, so that a list of five or more scores ends in a row cut in half,
    /// which shows that it scrolls.
    /// </summary>
    const float RowHeight = 104, RowGap = 8, ListMargin = 28, MostRows = 4.5f;
    const float TextLeft = 112, TextRight = 28;

    protected override bool PausesGame => true;

    protected override string Notice => "A local leaderboard: scores stay on this computer.";

    protected override IEnumerable<Entity> BuildContent() =>
    [
        Widgets.Picture(Art.Popup["trophy"], 240),
        .. boards.SelectMany(Board),
        Widgets.Button("OK", ButtonLook.Primary, Close),
    ];

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    IEnumerable<Entity> Board(Leaderboard board)
    {
        yield return Widgets.Text(board.Title, Lettering.Quiet).Named("Board");
        // The pattern fails for a board without an entry as well as for an empty list. When it
        // matches, best is the first score and scores is the whole list, so the best appears again
        // as the first row below.
        if (record.Scores.GetValueOrDefault(board.Id) is not [var best, ..] scores)
        {
            yield return Paragraph("No score yet.\nPlay a game to set one!").Named("Empty");
            yield break;
        }

        yield return Widgets.Text(Digits(best.Score), Lettering.Outlined(130, Palette.NightInk), height: 130).Named("Best");

        // There is a gap between rows but none after the last, hence the single RowGap taken off.
        // Three scores give 3 * 112 - 8 + 56 = 384; ten are held to 4.5 * 112 - 8 + 56 = 552, and
        // the rest scroll.
        var height = Math.Min(scores.Count, MostRows) * (RowHeight + RowGap) - RowGap + 2 * ListMargin;
        yield return Widgets.Inset(Widgets.ContentWidth, height)
            .With(Widgets.ScrollList("Scores", Widgets.ContentWidth, height, scores.Select(Row), RowGap));
    }

    Entity Row(RankedScore entry, int index)
    {
        // The index comes from Select and starts at 0, so the first row is rank 1, the one with
        // the star and the stronger colours.
        var (rank, isFirst) = (Digits(index + 1), index == 0);
        var line = Lettering.Body with { Wraps = false, Align = TextAlign.Left };
        var date = entry.At.ToString("d MMM yyyy", CultureInfo.InvariantCulture);
        var score = Lettering.Earned with { Align = TextAlign.Right, Fill = isFirst ? Palette.EarnedText : Palette.Text };
        Entity badge = isFirst ? Widgets.Picture(Art.Common["star_gold"], 72) : Widgets.Text(rank, Lettering.Quiet, width: 72);

        return new Image(Art.Common["rounded_rect"]) { Color = Palette.Line.WithAlpha(isFirst ? 0.6f : 0.22f) }
            .On($"Rank {rank}").Sized(0, RowHeight).With(
                new Label(Digits(entry.Score), score).On("Score").Stretched(Pin.Bottom, Pin.TopRight, new(40, 0, TextRight, 0)),
                badge.Pinned(Pin.Left, TextLeft / 2),
                new Label(playerName, line with { Size = 38 }).On("Player").Stretched(Pin.Left, Pin.Top, new(TextLeft, 8, -40, -8)),
                new Label(date, line with { Size = 28, Fill = Palette.QuietText }).On("Date")
                    .Stretched(Pin.BottomLeft, Pin.Center, new(TextLeft, 4, -40, 8)));
    }
}
