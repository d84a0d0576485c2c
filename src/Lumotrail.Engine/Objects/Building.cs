namespace Lumotrail.Engine.Objects;

/// <summary>
/// Builds trees as nested expressions. Every step returns what it was given, so a component keeps its type:
/// <code>
/// var glow = new SpriteView(sprite).On("Glow").At(0, 1).Hidden();
/// var lamp = new SceneObject("Lamp").With(new Lamp(glow), glow);
/// </code>
/// </summary>
public static class Building
{
    /// <summary>Puts the component on a new object of its own.</summary>
    public static T On<T>(this T component, string objectName) where T : Component => new SceneObject(objectName).Add(component);

    /// <summary>The object itself, or the object that the component is on.</summary>
    public static SceneObject AsObject(this Entity entity) => entity as SceneObject ?? ((Component)entity).Object;

    extension<T>(T entity) where T : Entity
    {
        /// <summary>Adds components and children. A component that is on an object already brings that object as a child.</summary>
        public T With(params IEnumerable<Entity> parts)
        {
            var target = entity.AsObject();
            foreach (var part in parts)
            {
                if (part is Component { IsAttached: false } component)
                    target.Add(component);
                else
                    target.Add(part.AsObject());
            }

            return entity;
        }

        /// <summary>Sets the local position; for a box, its offset from its anchor.</summary>
        public T At(float x, float y, float z = 0)
        {
            var target = entity.AsObject();
            target.LocalPosition = new(x, y, z);
            target.Get<Box>()?.Offset = new(x, y);
            return entity;
        }

        public T Scaled(float scale)
        {
            entity.AsObject().LocalScale = new(scale);
            return entity;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            entity.AsObject().LocalAngles = new(0, 0, degrees);
            return entity;
        }

        public T Named(string name)
        {
            entity.AsObject().Name = name;
            return entity;
        }

        /// <summary>Makes the object inactive.</summary>
        public T Hidden()
        {
            entity.AsObject().IsActive = false;
            return entity;
        }
    }
}
