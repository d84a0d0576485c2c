/*
 * Keeps a banner card at one edge of the screen. Load requests a card at once and starts the
 * Refresh routine, which requests more. OnServed swaps the creative and drops the old view, and
 * Present builds the new view when the banner is first shown with it, which is also when the
 * impression is reported.
 */
namespace Lumotrail.Services.Ads;

/// <summary>A banner that shows one still card after another. A click opens the advertised game's page.</summary>
sealed class LocalBanner(LocalAdNetwork network, string unit, BannerSize size, bool isAtBottom)
    : LocalAd(network, AdFormat.Banner), IBannerAd
{
    Creative? creative;
    SceneObject? view;
    Routine? refreshing;

    public AdResponse? Response => creative?.Response;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    public void Load(AdRequest request)
    {
        // Stops the earlier routine, so that repeated loads never leave two of them requesting
        // cards.
        refreshing?.Stop();
        Request(request);
        if (Network.Settings.BannerSeconds > 0)
            refreshing = SystemLayer.Runner.Run(Refresh(request));
    }

    public override void Dispose()
    {
        // Comes first, so that an answer still under way builds no view in Present and its events
        // reach nobody.
        base.Dispose();
        refreshing?.Stop();
        view?.Destroy();
        view = null;
    }

    IEnumerator<Wait> Refresh(AdRequest request)
    {
        while (true)
        {
            yield return Wait.Seconds(Network.Settings.BannerSeconds);
            // A hidden banner or a paused game skips this turn, and the next chance comes a full
            // interval later.
            if (IsShown && !App.IsPaused)
                Request(request);
        }
    }

    void Request(AdRequest request) => Network.Serve(AdFormat.Banner, unit, request, OnServed, RaiseFailed);

    void OnServed(Creative served)
    {
        view?.Destroy();
        (creative, view) = (served, null);
        // Raised before Present, so that the holder hears of the load before the impression.
        Raise("loaded", events => events.Loaded?.Invoke());
        Present();
    }

    void Present()
    {
        if (view is not null)
        {
            // Hiding keeps the view, so showing the same card again reports no second impression.
            view.IsActive = IsShown;
        }
        else if (IsShown && !IsDisposed && creative is { Game: var game })
        {
            var edge = isAtBottom ? Pin.Bottom : Pin.Top;
            var card = BannerCard.Build(game, size.Pixels, onClick: () => OpenPage(game)).Pinned(edge, pivot: edge);
            view = SystemLayer.Add(new SceneObject("BannerAd").With(new Canvas(), card));
            RaiseImpression();
        }
    }

    void OpenPage(Companion game)
    {
        new InterstitialAd(game, RaiseClosed).Show();
        RaiseOpened();
    }
}
