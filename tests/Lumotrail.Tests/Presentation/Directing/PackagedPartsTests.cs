/*
 * Checks two parts that find their data by name: widgets made from templates, and the scene graph
 * read from a text resource. Both answer a missing resource with null and a line in the log, so
 * the tests define or replace the resource and ask again.
 */
using Lumotrail.Presentation;
using OVCommon;

namespace Lumotrail.Tests.Presentation.Directing;

public class PackagedPartsTests
{
    [Fact]
    public void A_widget_is_made_from_the_template_that_is_named_after_its_handler() => Scenario.OnEngine(static player =>
    {
        // No template is defined yet, so creation gives null and the log names the one that was
        // looked for.
        Assert.Null(Widget.Create<ShopHandler>());
        Assert.Contains(player.LogLines, line => line.Contains("Shop"));

        Content.DefineTemplate("widgets/Shop", () => new ShopHandler().On("Shop").At(3, 4));
        var (first, second) = (Widget.Create<ShopHandler>(), Widget.Create<ShopHandler>());
        Assert.NotSame(first, second);
        // The template stands at (3, 4), but a created widget is placed at the origin. Each call
        // makes a new one that is already running.
        Assert.Equal((true, Vector3.Zero), (second!.IsRunning, second.Object.Position));
    });

    [Fact]
    public void The_scene_graph_is_read_and_its_faults_are_located() => Scenario.Run(Startup.Services, static player =>
    {
        var play = Assert.Single(SceneGraph.Get!.uScenes);
        Assert.True(World.IsSceneDefined(play.name));
        Assert.Contains("EditorScene", play.scenes);

        // The question mark is the third character of the third line, which is the place the
        // message must report. Replacing the resource is enough, because the graph is read again
        // on the next access.
        Content.Define(SceneGraph.ResourceName, () => "{\n\"uScenes\":\n  ?}");
        Assert.Null(SceneGraph.Get);
        Assert.EndsWith(" on Line:3  Col:3", player.LogLines.Last());

        Content.Define(SceneGraph.ResourceName, () => null);
        Assert.Null(SceneGraph.Get);
        Assert.Equal("SceneGraph.txt is not exist", player.LogLines.Last());
    });

    /// <summary>
    /// The name matters: without its ending Handler it gives Shop, the last part of the template's
    /// path.
    /// </summary>
    sealed class ShopHandler : Component;
}
