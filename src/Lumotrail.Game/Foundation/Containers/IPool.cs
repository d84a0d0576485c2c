namespace VexModule.Utility;

/// <summary>Takes back objects that it handed out.</summary>
public interface IPool
{
    void Abandon(object used);
}
