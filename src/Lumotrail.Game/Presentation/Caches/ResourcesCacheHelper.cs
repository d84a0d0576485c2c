namespace VexModule.ResourceCacheSystem;

/// <summary>What the caches have in common.</summary>
public static class ResourcesCacheHelper
{
    /// <summary>Fills the sprite, material and style caches from the packaged lists, a frame apart if progress is reported.</summary>
    public static async Task InitializeAsync(IProgress<float>? progress = null)
    {
        SpriteCacheHelper.InitializeManually([Content.Load<SpriteCacheScriptable>(nameof(SpriteCacheScriptable))]);
        await ReportAndWait(0.33f);
        MaterialCacheHelper.InitializeManually([Content.Load<MaterialCacheScriptable>(nameof(MaterialCacheScriptable))]);
        await ReportAndWait(0.66f);
        GUIStyleCacheHelper.InitializeManually([Content.Load<GUIStyleCacheScriptable>(nameof(GUIStyleCacheScriptable))]);
        progress?.Report(1);

        Task ReportAndWait(float share)
        {
            progress?.Report(share);
            return progress is null ? Task.CompletedTask : Frames.Next();
        }
    }

    internal static T[] Present<T>(T?[]? scriptables) where T : class => [.. scriptables?.OfType<T>() ?? []];

    /// <summary>Passes a facade's manager on, and reports it when there is none.</summary>
    internal static T? Checked<T>(T? manager, string scriptable, string entry) where T : class
    {
        if (manager is null)
        {
            Log.Error($"{scriptable}이 없어서 초기화되지 않았어요. Resources폴더에서 우클릭 > Create > VexModule > ResourceCacheSystem > "
                + $"Create {scriptable} 으로 스크립터블오브젝트를 만들고 {entry}를 등록해주세요.");
        }

        return manager;
    }
}
