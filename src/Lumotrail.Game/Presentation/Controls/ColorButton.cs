/*
 * Listens to a button from wake to destroy and paints the target's sprite, text and plane
 * components, whichever of them exist, on each press and release. The components are looked up
 * once on waking, so one that is added later is not painted. The colour to restore is read
 * afterwards, in OnStart.
 */
using Lumotrail.Foundation;

namespace Lumotrail.Presentation;

/// <summary>Recolours an object while a button is held.</summary>
public sealed class ColorButton : Component
{
    static readonly Color[] colors =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), Color.FromBytes(255, 235, 4)];

    SpriteView? sprite;
    TextView? textMesh;
    PlaneRoundSpotObject? planeRound;
    PlaneMeshObject? planeMesh;

    public required SpriteButton button { get; init; }

    public required SceneObject targetObject { get; init; }

    /// <summary>Whether a release brings back <see cref="originalColor"/> instead of <see cref="upColor"/>.</summary>
    public bool upColorOriginal { get; set; }

    public Color downColor { get; set; } = Color.White;

    public Color upColor { get; set; } = Color.White;

    public Color originalColor { get; private set; } = Color.White;

    /// <summary>Whether each press picks a new <see cref="downColor"/>.</summary>
    public bool randomColor { get; set; }

    protected override void OnWake()
    {
        button.WentDown += OnDown;
        button.WentUp += OnUp;
        (sprite, textMesh) = (targetObject.Get<SpriteView>(), targetObject.Get<TextView>());
        (planeRound, planeMesh) = (targetObject.Get<PlaneRoundSpotObject>(), targetObject.Get<PlaneMeshObject>());
        // Gives downColor a random value before the first press, if randomColor is set; each press
        // then picks again.
        PickDownColor();
    }

    /// <summary>
    /// The first component found, from planeMesh down to sprite, supplies the one colour that a
    /// release restores to them all. With none, it stays white.
    /// </summary>
    protected override void OnStart() =>
        originalColor = planeMesh?.color ?? planeRound?.color ?? textMesh?.Color ?? sprite?.Color ?? originalColor;

    /// <summary>
    /// Without this the button's events would keep a reference to this component and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy()
    {
        button.WentDown -= OnDown;
        button.WentUp -= OnUp;
    }

    void OnDown(SpriteButton _)
    {
        PickDownColor();
        Apply(downColor);
    }

    void OnUp(SpriteButton _) => Apply(upColorOriginal ? originalColor : upColor);

    void PickDownColor()
    {
        if (randomColor)
            downColor = Dice.Pick(colors);
    }

    void Apply(Color color)
    {
        sprite?.Color = color;
        textMesh?.Color = color;
        planeRound?.color = color;
        planeMesh?.color = color;
    }
}
