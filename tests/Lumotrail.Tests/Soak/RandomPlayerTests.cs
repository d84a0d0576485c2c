using Lumotrail.Puzzle;
using Lumotrail.Services.Ads;
using Vivav;
using Xunit.Abstractions;

namespace Lumotrail.Tests.Soak;

/// <summary>
/// A player who does anything, anywhere: drags and half drags, clicks and Escape, pauses, failing ads, and program restarts
/// that are closes or kills. LUMOTRAIL_SOAK_ACTIONS sets the number of actions and LUMOTRAIL_SOAK_SEED the seed.
/// </summary>
public class RandomPlayerTests(ITestOutputHelper output)
{
    const int ShortStretch = 300;

    // Game time that the input lock may be held through while the player keeps on acting; a video can last this long.
    const double LongestLock = 90;

    [Fact]
    public void A_random_player_never_breaks_the_game_nor_loses_it()
    {
        var actions = Variable("LUMOTRAIL_SOAK_ACTIONS", ShortStretch);
        var random = new Random(Variable("LUMOTRAIL_SOAK_SEED", 1));
        using var install = Install.PastTutorial().WithSetting("device.memoryMegabytes", 4096);

        var (done, launches, best, games) = (0, 0, 0, 0);
        var kinds = new Dictionary<string, int>();
        var left = "";
        while (done < actions)
        {
            var stretch = Math.Min(actions - done, random.Next(20, 600));
            var closes = random.Next(3) > 0;
            var trail = new List<string>();
            try
            {
                install.Launch(player =>
                {
                    var came = Seen(player.EnterGame());
                    Assert.True(left == "" || came == left, $"The game came back as {came}, not as it was left: {left}");
                    left = "";

                    var lockedFor = 0.0;
                    for (var i = 0; i < stretch; i++)
                    {
                        var time = player.Host.GetTimestamp();
                        var what = Act(player, random);
                        trail.Add(what);
                        var kind = what.Split(' ')[0];
                        kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
                        var locked = (VexModule.Core.ScreenLock.IsLock || Lumotrail.Shell.ScreenLock.IsLock) && !IsAsking();
                        lockedFor = locked ? lockedFor + (double)(player.Host.GetTimestamp() - time) / TimeSpan.TicksPerSecond : 0;
                        Assert.True(lockedFor < LongestLock, $"The input has stayed locked for {lockedFor:0} s");
                    }

                    left = AtRest(player) ? Seen(player) : "";
                    if (closes)
                        player.CloseWindow();
                });
            }
            catch (Exception failure)
            {
                throw new Xunit.Sdk.XunitException(
                    $"Launch {launches + 1}, after {done} actions: {failure.Message}\nLast actions: {string.Join(", ", trail.TakeLast(20))}\n{failure}");
            }

            var record = install.Record;
            Assert.True(record.bestScore >= best, $"The best score fell from {best} to {record.bestScore}");
            (best, done, launches, games) = (record.bestScore, done + stretch, launches + 1, record.playedCount);
        }

        output.WriteLine($"{done} actions in {launches} launches, {games} games ended, best score {best}");
        output.WriteLine(string.Join(", ", kinds.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}")));
    }

    static int Variable(string name, int fallback) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;

    /// <summary>The board, the hand and the score, as a player would tell a saved game.</summary>
    static string Seen(Player player) => $"{player.Board} {string.Join(' ', player.Hand)} {player.Game.CurrentScore}";

    /// <summary>Lets the game come to rest, and tells whether what it left would come back as it is: a game under way, with no popup.</summary>
    static bool AtRest(Player player)
    {
        player.Wait(3);
        if (World.Find<Corvel>() is not { IsOutOfMoves: false, GameState: not Corvel.STATE.OVER } game)
            return false;
        player.Wait(0.5);
        return APPopupManager.CurrentPopup is null && !VexModule.Core.ScreenLock.IsLock && !Lumotrail.Shell.ScreenLock.IsLock && !Tween.IsAnyFinitePlaying && game.board.StarAnimCount == 0;
    }

    /// <summary>Whether a dialog that holds the input lock waits for an answer.</summary>
    static bool IsAsking() => World.FindAll<Button>()
        .Any(button => button.IsUsable && button.Object.GetInParents<Canvas>() is { Order: > VexModule.Core.ScreenLock.CanvasOrder });

    static string Act(Player player, Random random)
    {
        var game = World.Find<Corvel>();
        var action = random.Next(100);
        var what = action switch
        {
            < 45 when game is not null => Drop(player, random, game),
            < 55 when game is not null => HalfDrag(player, random),
            < 67 => ClickAButton(player, random),
            < 77 => Click(player, AnyPoint(random)),
            < 82 => Name("Escape", player.PressBack()),
            < 87 => Name("pause", player.Minimise().Step(random.Next(1, 30)).Restore()),
            < 91 => ChangeAds(random),
            < 96 => Name("wait", player.Wait(random.Next(1, 40) / 4.0)),
            _ => Name("focus", Focus(player)),
        };
        player.Step(random.Next(0, 20));
        return what;
    }

    // Mostly to a place where the piece fits, else anywhere that keeps it on the board.
    static string Drop(Player player, Random random, Corvel game)
    {
        var seat = random.Next(3);
        if (!Moves.IsHeld(game, seat))
            return Name($"drag empty seat {seat}", player.Drag(player.PointOfSeat(seat), AnyPoint(random)));

        var (places, fits) = Moves.PlacesOf(game, seat);
        var (x, y) = fits.Length > 0 && random.Next(4) > 0 ? fits[random.Next(fits.Length)] : places[random.Next(places.Length)];
        player.Carry(seat, x, y).Step(random.Next(0, 5)).Release();
        return $"drop {seat} at {x},{y}";
    }

    // A drag that the game loses track of part way: the window loses its focus, a popup opens, or a second button joins in.
    static string HalfDrag(Player player, Random random)
    {
        player.Press(player.PointOfSeat(random.Next(3))).GlideTo(AnyPoint(random), frames: random.Next(1, 6));
        switch (random.Next(4))
        {
            case 0:
                player.Minimise().Step(5).Restore().Release();
                return "half drag, paused";
            case 1:
                player.PressBack().Release();
                return "half drag, Escape";
            case 2:
                player.Press(AnyPoint(random), PointerButton.Secondary).Release(PointerButton.Secondary).Release();
                return "half drag, second button";
            default:
                player.Release();
                return "half drag";
        }
    }

    static string ClickAButton(Player player, Random random)
    {
        Button[] buttons = [.. World.FindAll<Button>().Where(button => button.IsUsable)];
        if (buttons.Length == 0)
            return Click(player, AnyPoint(random));
        // Restarting a game under way is rare, or no game would ever be played out.
        var button = buttons[random.Next(buttons.Length)];
        if (button.Object.Name == "Restart" && random.Next(10) > 0)
            button = buttons[random.Next(buttons.Length)];
        if (button.Object.Name == "Restart" && random.Next(10) > 0)
            return Name("Escape", player.PressBack());
        player.Click(player.PointOf(button.Object));
        return $"click {button.Object.Name}";
    }

    static string Click(Player player, Vector2 point) => Name($"click {point.X:0},{point.Y:0}", player.Click(point));

    static string ChangeAds(Random random)
    {
        var network = Settings.Section<AdNetworkSettings>("ads");
        network.HasFill = random.Next(3) > 0;
        network.FailsToShow = random.Next(3) == 0;
        network.Close = (CloseReport)random.Next(3);
        return $"ads fill {network.HasFill}, fail {network.FailsToShow}, close {network.Close}";
    }

    static Player Focus(Player player)
    {
        player.Loop.SetFocus(false);
        player.Step(3);
        player.Loop.SetFocus(true);
        return player.Step();
    }

    static Vector2 AnyPoint(Random random) => new(random.Next(Display.Width), random.Next(Display.Height));

    static string Name(string name, Player _) => name;
}
