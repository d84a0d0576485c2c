namespace VexModule.StoreUpdateBase;

/// <summary>The store's own way to offer an update.</summary>
public interface ISystemUpdatePopupHandler
{
    bool IsAvailable();

    Task Show();
}
