namespace VexModule.Utility;

/// <summary>An object that hears when a pool makes it or hands it out, and when the pool takes it back.</summary>
public interface IPoolable
{
    void OnPrepared();

    void OnAbandoned();
}
