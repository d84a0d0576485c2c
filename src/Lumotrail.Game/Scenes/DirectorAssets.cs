/*
 * Registers the scene director's content by name in Define, and builds the spotlight, whose camera
 * draws only the private layer.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;
using OVCommon;

namespace Lumotrail.Scenes;

/// <summary>What the scene director loads by name: the spotlight, its pictured hole and the scene graph.</summary>
static class DirectorAssets
{
    const float SpotlightDepth = 100;
    const float CustomSpotSize = 2;

    public static void Define()
    {
        // Methods are handed over here, not finished objects, so Define itself builds nothing.
        Content.DefineTemplate(GUISceneSpotlight.TemplateName, Spotlight);
        Content.DefineTemplate(GUISceneSpotlight.CustomSpotPath, CustomSpot);
        Content.Define(SceneGraph.ResourceName, () => Content.ReadText($"config/{SceneGraph.ResourceName}.json"));
    }

    static Entity Spotlight()
    {
        // The spot's own view is off, as it only gives the cutout its shape; at scale 0 the hole
        // starts closed.
        var spot = new MeshView { IsEnabled = false }.On("spot").Scaled(0);
        var plane = Private("plane", new MeshCutout(spot) { Color = Color.Black });
        var cam = new Camera { Depth = SpotlightDepth, LayerMask = 1 << Camera.PrivateLayer }.On("cam");
        return new SpotlightRig(plane, spot, cam).On(GUISceneSpotlight.TemplateName).With(plane, spot, cam);
    }

    static Entity CustomSpot() =>
        Private("spotImg", new HoleMask(Art.Common["icon_heart"]) { Color = Color.Black, Size = new(CustomSpotSize) }).Hidden();

    /// <summary>
    /// Puts a renderer on the one layer in the spotlight camera's mask; on another layer that
    /// camera would miss it.
    /// </summary>
    static T Private<T>(string name, T renderer) where T : Renderer => new SceneObject(name) { Layer = Camera.PrivateLayer }.Add(renderer);
}
