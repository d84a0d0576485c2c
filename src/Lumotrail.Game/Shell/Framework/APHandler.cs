namespace Vivav;

/// <summary>What pages, popups and overlays share: they are children of their manager, and known by their object's name.</summary>
public abstract class APHandler : Component, IHandler
{
    public virtual void OnWillEnter(object? param) { }

    public virtual void OnDidEnter(object? param) { }

    public virtual void OnWillLeave() { }

    public virtual void OnDidLeave() { }

    /// <summary>Hides the manager's direct children of one kind, and enters them under their names.</summary>
    internal static void Register<T>(SceneObject manager, Dictionary<string, T> registry) where T : APHandler
    {
        foreach (var handler in manager.Children.Select(child => child.Get<T>()).OfType<T>())
        {
            handler.Object.IsActive = false;
            registry.Add(handler.Object.Name, handler);
        }
    }
}
