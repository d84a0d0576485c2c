/*
 * Covers touch input at three levels: patterns drawn across screen cells, the back key, and a
 * sprite button with its tint and click sound. Each scenario sets up just the managers it needs
 * and then acts through the player, as a finger would. The callbacks are counted, and the running
 * totals carry over from one gesture to the next.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Presentation.Controls;

public class TouchTests
{
    [Fact]
    public void A_drag_through_the_cells_of_a_pattern_fires_it() => Scenario.Run(Startup.Services, static player =>
    {
        World.Add(new Camera { IsMain = true }.On("Camera").At(3, -2).With(new InputManager(), new InputPatternManager()));
        var fired = 0;
        void Fire() => fired++;
        InputPatternManager.RegisterPattern("1214", Fire);
        // A second callback for a registered pattern is ignored; otherwise the first gesture would
        // add 100.
        InputPatternManager.RegisterPattern("1214", () => fired += 100);
        player.Step();

        // Draws one unbroken stroke through the points and returns the total so far, so an
        // unchanged number means that the stroke did not fire.
        int After(params Vector2[] path)
        {
            player.Press(path[0]);
            Array.ForEach(path[1..], point => player.GlideTo(point));
            player.Release();
            return fired;
        }

        Vector2 one = new(180, 320), two = new(540, 320), four = new(180, 960), between = new(360, 640);
        // A stroke has to start and end inside a cell, which is why the next two, with a loose end
        // between the cells, leave the total at 1. Crossing the gap on the way does no harm, and
        // coming back to the same cell through it does not enter that cell twice.
        Assert.Equal(1, After(one, two, one, four));
        Assert.Equal(1, After(one, two, one, four, between));
        Assert.Equal(1, After(between, one, two, one, four));
        Assert.Equal(2, After(one, between, two, between, one, between, one, four));

        // Removal needs the callback that was registered; with another one the pattern stays and
        // fires again.
        InputPatternManager.UnRegisterPattern("1214", () => { });
        Assert.Equal(3, After(one, two, one, four));
        InputPatternManager.UnRegisterPattern("1214", Fire);
        Assert.Equal(3, After(one, two, one, four));
    });

    [Fact]
    public void The_back_key_counts_once_in_its_interval_and_not_while_time_stands() => Scenario.Run(Startup.Services, static player =>
    {
        World.Add(new InputManager().On("Input"));
        var escapes = 0;
        InputManager.onEscape += () => escapes++;

        player.Wait(1).PressBack().Wait(0.4).PressBack();
        Assert.Equal(1, escapes);

        // This press comes about 0.7 seconds after the one that counted but only 0.3 after the
        // ignored one, so an ignored press must not start the interval again. The wait of a second
        // afterwards leaves the stopped clock as the reason why the last press is not counted.
        player.Wait(0.3).PressBack().Wait(1);
        Clock.Scale = 0;
        player.PressBack();
        Assert.Equal(2, escapes);
    });

    [Fact]
    public void A_colour_button_tints_while_held_and_its_click_obeys_the_effect_switch() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera().On("Camera"));
        var (face, button) = (new SpriteView(Art.Common["circle"]) { Color = Color.Grey(0.3f) }.On("Face"), new SpriteButton(Art.Common));
        var tinter = new ColorButton { button = button, targetObject = face.Object, downColor = Color.Black, upColorOriginal = true };
        World.Add(face.With(new Collider(), button, tinter));

        player.Step().Press(Display.Area.Center);
        Assert.Equal(Color.Black, face.Color);
        player.Release();
        // With upColorOriginal set, release brings back the colour the face had before, not a
        // configured one.
        Assert.Equal(Color.Grey(0.3f), face.Color);

        var click = button.RegisterAudioObserver(null).Object.Require<SoundPlayer>();
        var music = World.Add(new SoundPlayer { Volume = 0.8f }.On("Music").With(new AudioObserver { sfx = false }));
        AudioObserver.SetVolume(0.5f);
        AudioObserver.SetSFX(false);
        // Switching effects off silences the click but not the music, whose observer is marked as
        // no effect. The music's own 0.8 is multiplied by the common 0.5.
        Assert.Equal((0, true, 0.4f, false), (click.Volume, click.IsMuted, music.Volume, music.IsMuted));
    });
}
