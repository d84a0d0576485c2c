using System.Reflection;

namespace OVCommon;

/// <summary>Ready-made animations. Each first finishes those of its kind, movement or colour, that run on the object.</summary>
public static partial class SceneObjectExt2
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Makes the object active and lets it draw.</summary>
    public static void Activate(this SceneObject go)
    {
        go.Get<Renderer>()?.IsEnabled = true;
        go.IsActive = true;
    }

    /// <summary>Stops the object from drawing or, with <paramref name="autoDestruct"/>, makes it inactive.</summary>
    public static void Deactivate(this SceneObject? go, bool autoDestruct = false, Action? onComplete = null)
    {
        if (go is not { IsAlive: true })
            return;

        if (autoDestruct)
            go.IsActive = false;
        else if (go.Get<Renderer>() is { } renderer)
            renderer.IsEnabled = false;
        else
            Log.Warning("Deactivate On Empty gameObejct");
        onComplete?.Invoke();
    }

    /// <summary>Puts the object's lower edge so many pixels above the bottom of the main camera's view.</summary>
    public static void PositionFromBottom(this SceneObject? go, float pixelOffset)
    {
        if (go is null || Camera.Main is not { } camera)
            return;

        var halfHeight = go.Get<Renderer>()?.Bounds.Extents.Y ?? 0;
        go.LocalPosition = go.LocalPosition.WithY(halfHeight - camera.Size + pixelOffset / camera.PixelsPerUnit);
    }

    /// <summary>Reads the field of that name, else the property; the default when there is neither.</summary>
    public static T? GetPropValue<T>(object target, string name)
    {
        var type = target.GetType();
        var value = type.GetField(name, AnyMember) is { } field
            ? field.GetValue(target)
            : type.GetProperty(name, AnyMember)?.GetValue(target);
        return value is null ? default : (T)value;
    }

    /// <summary>Writes the field and the property of that name, whichever exist.</summary>
    public static void SetPropValue<T>(object target, string name, T val)
    {
        target.GetType().GetField(name, AnyMember)?.SetValue(target, val);
        target.GetType().GetProperty(name, AnyMember)?.SetValue(target, val);
    }

    static SceneObject Settled(this SceneObject go)
    {
        Tween.CompleteAll(go);
        return go;
    }

    static Sequence NamedSequence(this SceneObject go)
    {
        Tween.CompleteAll(go.Name);
        return Tween.Sequence().WithId(go.Name);
    }
}
