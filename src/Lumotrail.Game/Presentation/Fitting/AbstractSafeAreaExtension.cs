namespace VexModule.Utility;

/// <summary>Adjusts the area of the <see cref="ExtensibleSafeArea"/> on its object.</summary>
public abstract class AbstractSafeAreaExtension : Component
{
    /// <summary>Asked every frame; true has the area worked out anew.</summary>
    public virtual bool NeedUpdate() => false;

    public virtual void ChangeSafeAreaInPixel(ref Rect safeArea) { }

    /// <summary>Runs after every change in pixels, on the area as shares of the screen.</summary>
    public virtual void ChangeSafeAreaInRatio(ref Rect safeArea) { }
}
