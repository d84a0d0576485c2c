namespace Lumotrail.Presentation;

public static partial class Scene
{
    /// <summary>A place on the popup stack: the popup that holds it, and those that wait to take it over.</summary>
    sealed class PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        /// <summary>A copy for which nothing waits.</summary>
        public PopupItem(PopupItem item) : this(item.popup, item.param, item.callback) => hasShown = item.hasShown;

        public SceneObject popup { get; private set; } = popup;

        public object? param { get; private set; } = param;

        public Action<object?>? callback { get; private set; } = callback;

        public bool hasShown { get; set; }

        public Queue<PopupItem> queue { get; } = [];

        public bool HasNext => queue.Count > 0;

        public void Append(PopupItem item) => queue.Enqueue(item);

        /// <summary>Hands the place to the popup that has waited longest.</summary>
        public void Next()
        {
            if (queue.TryDequeue(out var next))
                next.CopyTo(this);
        }

        void CopyTo(PopupItem item) => (item.popup, item.param, item.callback, item.hasShown) = (popup, param, callback, hasShown);
    }
}
