namespace Orvane;

/// <summary>Changes some coordinates of an object's local position or scale, and keeps the others.</summary>
public static class TransformExt
{
    public static void SetLocalPositionXY(this SceneObject tr, float x, float y) => tr.LocalPosition = new(x, y, tr.LocalPosition.Z);

    public static void SetLocalPositionX(this SceneObject tr, float x) => tr.LocalPosition = tr.LocalPosition with { X = x };

    public static void SetLocalPositionY(this SceneObject tr, float y) => tr.LocalPosition = tr.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this SceneObject tr, float z) => tr.LocalPosition = tr.LocalPosition with { Z = z };

    public static void AddLocalPositionX(this SceneObject tr, float x) => tr.LocalPosition += new Vector3(x, 0, 0);

    public static void AddLocalPositionY(this SceneObject tr, float y) => tr.LocalPosition += new Vector3(0, y, 0);

    public static void AddLocalPositionZ(this SceneObject tr, float z) => tr.LocalPosition += new Vector3(0, 0, z);

    public static void SetLocalScaleXY(this SceneObject tr, float x, float y) => tr.LocalScale = new(x, y, tr.LocalScale.Z);

    public static T? GetChildComponentNamed<T>(this SceneObject parent, string path) where T : class => parent.Find(path)?.Get<T>();
}
