namespace Lumotrail.Tests.Engine.UI;

static class Fixture
{
    public static Vector2 Middle => Display.Area.Center;

    /// <summary>Shows something on a canvas of its own.</summary>
    public static T Shown<T>(this T entity) where T : Entity
    {
        World.Add(new Canvas().On("Canvas").With(entity.AsObject()));
        return entity;
    }

    public static Box Block(float width, float height) => new Image().On("Block").Sized(width, height).Box;

    /// <summary>Asserts where a box lies, from the top left of its parent and downwards.</summary>
    public static void LiesAt(this Box box, float left, float top, float width, float height)
    {
        var (own, outer) = (box.WorldRect, box.Object.Parent!.Require<Box>().WorldRect);
        Assert.Equal(new(left, top, width, height), Vector4.Round(new(own.Left - outer.Left, outer.Top - own.Top, own.Width, own.Height)));
    }
}
