/*
 * Registers the foundation modules' content by name in Define, and builds the input blocker with
 * its turning spinner.
 */
using Lumotrail.Services.Look;
using VexModule.ConfigurationSystem;
using VexModule.Core;
using VexModule.OVSound;

namespace Lumotrail.Scenes;

/// <summary>What the foundation modules load by name: their configuration, the clips and the input blocker.</summary>
static class FoundationAssets
{
    const float BlockerSize = 10_000;

    public static void Define()
    {
        // The configuration's name serves both as the key and as the file's name under config, so
        // the two must change together.
        Content.Define(Configuration.FileName, () => Content.ReadText($"config/{Configuration.FileName}.json"));
        Content.Define(OVSound.AssetName, () => new OVSound { audioClips = [.. Sound.All] });
        Content.DefineTemplate(IndicatorWithMessage.TemplateName, Indicator);
    }

    static Entity Indicator()
    {
        var curtain = Widgets.Curtain();
        var spinner = Widgets.Picture(Art.Common["spinner"]).Named("Indicator").At(0, 70).With(new Spin());
        var message = Widgets.Text("", Lettering.Heading, height: 160).Named("Message").At(0, -100);
        var blocker = new Collider(BlockerSize, BlockerSize).On("BoxCollider");

        // The parts are given twice: as fields, for the component to reach them, and as children,
        // to place them in the scene.
        return new IndicatorWithMessage { curtain = curtain, message = message, indicator = spinner.Object, boxCollider = blocker.Object }
            .On(IndicatorWithMessage.TemplateName)
            .With(new Canvas { Order = ScreenLock.CanvasOrder }.On("Canvas").With(curtain, spinner, message), blocker);
    }

    sealed class Spin : Component
    {
        const float DegreesPerSecond = 360;

        /// <summary>
        /// Makes one turn a second, by unscaled time. The remainder keeps the angle within one
        /// turn: from -350, a step of 18 gives -368 and so -8.
        /// </summary>
        protected override void OnUpdate() => Object.Turned((Object.LocalAngles.Z - DegreesPerSecond * Clock.UnscaledDelta) % 360);
    }
}
