namespace Cardlings.Ads;

/// <summary>A source of advertisements. Loads end later, with an event or a completion.</summary>
public interface IAdProvider
{
    /// <summary>Returns at once; loads may be asked for before the completion receives a status.</summary>
    void Initialise(Action<string> completed);

    IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position);

    void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed);

    void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> completed);
}

public interface IAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>Describes the loaded ad, if there is one.</summary>
    string? ResponseInfo { get; }

    void Destroy();
}

public interface IBannerView : IAd
{
    event Action? Loaded;
    event Action<AdError?>? LoadFailed;

    void Load(AdRequest request);

    void Show();

    void Hide();
}

public interface IFullScreenAd : IAd
{
    event Action<AdError?>? FullScreenFailed;

    /// <summary>True only when showing will display the ad.</summary>
    bool CanShow { get; }
}

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

public interface IRewardedAd : IFullScreenAd
{
    void Show(Action<Reward> earned);
}
