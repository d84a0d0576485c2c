namespace Lumotrail.Foundation;

/// <summary>A plain object of which there is one, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new();
}
