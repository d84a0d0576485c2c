namespace Lumotrail.Engine.UI;

/// <summary>Lets the canvas on its object be laid out for a screen of another size.</summary>
public sealed class CanvasScale : Component
{
    /// <summary>The screen size that the layout was made for.</summary>
    public Vector2 ReferenceSize { get; set => Change(ref field, value); } = Display.Size;

    /// <summary>What is kept where the shapes differ: 0 the reference width, 1 the reference height.</summary>
    public float Match { get; set => Change(ref field, value); }

    /// <summary>The screen pixels that one canvas unit covers.</summary>
    public float Factor => MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);

    protected internal override void OnPlaced() => Object.Get<Canvas>()?.Fit();

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached)
            OnPlaced();
    }
}
