namespace Lumotrail.Engine.Objects;

/// <summary>The names that a game gives to the values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    public static void Define(string name, int layer) => Numbers[name] = layer;

    /// <summary>The layer of that name, which must have been defined.</summary>
    public static int Named(string name) =>
        Numbers.TryGetValue(name, out var layer) ? layer : throw new KeyNotFoundException($"There is no layer \"{name}\".");
}
