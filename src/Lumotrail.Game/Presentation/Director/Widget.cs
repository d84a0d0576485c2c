namespace Lumotrail.Presentation;

/// <summary>Makes widgets from the templates that are named after their handlers: "widgets/Shop" for a ShopHandler.</summary>
public static class Widget
{
    static readonly Dictionary<string, Template> resourceCache = [];

    /// <summary>A new widget at the world's origin; null when it cannot be made.</summary>
    public static T? Create<T>() where T : class
    {
        var name = typeof(T).Name.Replace("Handler", "");
        if ((resourceCache.GetValueOrDefault(name) ?? Content.Load<Template>($"widgets/{name}")) is not { } template)
        {
            Log.Error($"The template of the widget {name} was not found among the packaged resources.");
            return null;
        }

        resourceCache[name] = template;
        SceneObject? widget = null;
        Log.Guard(() => widget = World.Add(template.Build().At(0, 0).Turned(0)));
        if (widget is null)
            Log.Error($"Widget.Create Fail : {typeof(T).FullName}");
        return widget?.Get<T>();
    }
}
