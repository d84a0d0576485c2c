namespace Lumotrail.Presentation;

/// <summary>Sets a button's sprites by name, and finds the buttons under a point.</summary>
public static class SpriteButtonExt
{
    extension(SpriteButton button)
    {
        public string? ButtonDownSprite { get => button.DownSprite?.Name; set => button.DownSprite = SpriteOf(button, value); }

        public string? ButtonUpSprite { get => button.UpSprite?.Name; set => button.UpSprite = SpriteOf(button, value); }

        public string? ButtonPressedSprite { get => button.PressedSprite?.Name; set => button.PressedSprite = SpriteOf(button, value); }

        /// <summary>Shows one sprite, now and in every state.</summary>
        public string spriteName
        {
            set => button.View.Sprite = button.DownSprite = button.UpSprite = button.PressedSprite = button.Atlas[value];
        }

        /// <summary>The button on the first collider that is hit; null also when that one is no button.</summary>
        public static SpriteButton? HitTest(Ray ray) => ray.Cast()?.Object.Get<SpriteButton>();

        public static SpriteButton? HitTest(Camera camera, Vector2 screenPosition) => HitTest(camera.RayThrough(screenPosition));

        /// <summary>The buttons on every collider that is hit, nearest first.</summary>
        public static SpriteButton[] HitTestAll(Ray ray) => [.. ray.CastAll().SelectMany(hit => hit.Object.GetAll<SpriteButton>())];

        public static SpriteButton[] HitTestAll(Camera camera, Vector2 screenPosition) => HitTestAll(camera.RayThrough(screenPosition));
    }

    static Sprite? SpriteOf(SpriteButton button, string? name) => string.IsNullOrEmpty(name) ? null : button.Atlas[name];
}
