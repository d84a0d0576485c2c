namespace VexModule.Utility;

/// <summary>A component that writes itself on the <see cref="WhiteBoard"/> under its type's name. The newest one wins.</summary>
public abstract class WhiteBoardComponent<T> : Component where T : WhiteBoardComponent<T>
{
    public static string Name => typeof(T).Name;

    public static T? Instance => WhiteBoard.Instance.Read<T>(Name);

    protected override void OnWake() => WhiteBoard.Instance.Write(Name, Object);

    protected override void OnDestroy()
    {
        if (WhiteBoard.Instance.Read(Name) == Object)
            WhiteBoard.Instance.Erase(Name);
    }
}
