namespace VexModule.Network;

public delegate void HeadCallback(WebRequestError error, Dictionary<string, string>? resp);

public delegate void GetCallback(WebRequestError error, string? resp);

public delegate void PostStringCallback(WebRequestError error, string? resp);

public delegate void PostBinaryCallback(WebRequestError error, byte[]? resp);

public delegate void AssetBundleCallback(WebRequestError error, AssetBundle? bundle);

public delegate void ProgressCallback(float progress);

/// <summary>Hears how much of a reply has come, from 0 to 1.</summary>
public interface IProgressReceiver
{
    void ProgressDownload(float progress);
}

/// <summary>Takes a text reply in place of two callbacks.</summary>
public interface IWebRequestReceiver : IProgressReceiver
{
    void ReceiveWebResponse(WebRequestError error, string? res);
}

/// <summary>Takes a downloaded bundle in place of two callbacks.</summary>
public interface IAssetBundleDownloadReceiver : IProgressReceiver
{
    void ReceiveDownload(WebRequestError error, AssetBundle? bundle);
}
