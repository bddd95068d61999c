namespace Lunabel.Game.Services.Adverts;

/// <summary>The one way to a rewarded advert. It keeps the next one loaded, and reports every ending exactly once.</summary>
public sealed class AdManager(IAdvertNetwork network) : Node
{
    private readonly SingleFlight _loading = new();
    private bool _loaded;
    private bool _showing;

    /// <summary>Starts a new load when it answers false, since a failed load is not tried again by itself.</summary>
    public bool IsAdReady()
    {
        if (!_loaded && !_showing)
            LoadRewardedAd();
        return _loaded;
    }

    /// <param name="success">Runs when the advert was watched to its end.</param>
    /// <param name="fail">Runs for every other ending.</param>
    public void ShowRewardedAd(Action success, Action<AdvertEnding> fail) => Run(async () =>
    {
        var ending = _loaded ? await ShowLoaded() : AdvertEnding.NotReady;
        if (ending == AdvertEnding.Watched)
            success();
        else
            fail(ending);
    });

    protected override void OnStart() => LoadRewardedAd();

    private void LoadRewardedAd() => _loading.Run(async () => _loaded = await network.Load());

    private async Task<AdvertEnding> ShowLoaded()
    {
        (_loaded, _showing) = (false, true);
        try
        {
            return await network.Show();
        }
        finally
        {
            _showing = false;
            LoadRewardedAd();
        }
    }
}
