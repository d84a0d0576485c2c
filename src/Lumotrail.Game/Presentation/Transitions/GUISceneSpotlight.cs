using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

/// <summary>A cover over the whole view, with a hole that shrinks to nothing or grows past the view's edges.</summary>
public sealed class GUISceneSpotlight : SingletonComponent<GUISceneSpotlight>
{
    public const string CircleMode = "Spotlight", StarMode = "StarSpotlight", HexagonMode = "HexagonSpotlight", CustomMode = "Custom";
    public const string TemplateName = "Spotlight", CustomSpotPath = "transition/spotImg";

    const string kSpotlightTag = "spotlightTransition";
    const float FrontZ = -150, CustomSpotZ = 5, HexagonTurn = 30;

    static SpotlightRig? _spotlight;
    static SceneObject? _spotImg;
    static float amount;

    /// <summary>The hole in the shape of a picture, made when it is first asked for.</summary>
    public static SceneObject? GetCustomSpotObject
    {
        get
        {
            if (_spotImg is not { IsAlive: true })
                _spotImg = Content.Load<Template>(CustomSpotPath)?.Spawn(Rig.Object).At(0, 0, CustomSpotZ);
            Debugger.Assert(_spotImg is not null, $"Not Find Resource \"{CustomSpotPath}\"");
            return _spotImg;
        }
    }

    static SpotlightRig Rig => SInit();

    static Vector3 OpenScale => new(amount, amount, 1);

    /// <summary>Closes the hole. A mode that names no shape keeps the present one.</summary>
    public static void Show(float sec, string? mode = null)
    {
        // An opening that is still under way would end by taking the cover away.
        Tween.CompleteAll(Rig.Spot);
        Rig.Object.IsActive = true;
        var spot = SelectSpot(mode);
        spot.ScaleTo(spot.LocalScale, sec).From(OpenScale);
    }

    /// <summary>Opens the hole, and then takes the cover away.</summary>
    public static void Hide(float sec, string? mode = null) => SelectSpot(mode).ScaleTo(OpenScale, sec).Eased(Ease.InQuad).OnComplete(Completed);

    public static void Completed() => (Rig.Object.IsActive, Rig.Spot.LocalScale) = (false, Vector3.Zero);

    public static Vector2 GetScreenSize() => Rig.Cam.View.Size;

    public static void UpdateScale()
    {
        var size = GetScreenSize();
        amount = 2 * size.Length();
        Rig.Plane.LocalScale = size.WithZ(0.1f);
    }

    public static Mesh GetCircleMesh() => Fan("Circle Mesh", corners: 30);

    public static Mesh GetHexagonMesh() => Fan("Hexagon Mesh", corners: 6);

    public static Mesh GetStarMesh() => Fan("Star Mesh", corners: 10, everyOtherRadius: 0.5f);

    /// <summary>The spotlight's object. It belongs to the loaded scene, and is made again when that has gone.</summary>
    public static SpotlightRig SInit()
    {
        if (_spotlight is { IsAlive: true })
            return _spotlight;

        var template = Content.Load<Template>(TemplateName) ?? throw new InvalidOperationException($"{TemplateName} is not defined.");
        _spotlight = template.Spawn().Named(kSpotlightTag).At(0, 0, FrontZ).Require<SpotlightRig>();
        UpdateScale();
        return _spotlight;
    }

    static SceneObject SelectSpot(string? mode) => mode switch
    {
        CircleMode => Rig.Cut(GetCircleMesh()),
        StarMode => Rig.Cut(GetStarMesh()),
        HexagonMode => Rig.Cut(GetHexagonMesh()).Turned(HexagonTurn),
        CustomMode when GetCustomSpotObject is { } image => Rig.Cut(image),
        _ => Rig.Spot,
    };

    /// <summary>Triangles around the origin, clockwise from a corner straight above it.</summary>
    static Mesh Fan(string name, int corners, float everyOtherRadius = 1)
    {
        var indices = Enumerable.Range(0, corners).ToArray();
        return new()
        {
            Name = name,
            Positions = [Vector3.Zero, .. indices.Select(Corner)],
            Triangles = [.. indices.SelectMany(i => new[] { 0, i + 1, (i + 1) % corners + 1 })],
        };

        Vector3 Corner(int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            return new Vector3(sin, cos, 0) * (i % 2 == 0 ? 1 : everyOtherRadius);
        }
    }
}
