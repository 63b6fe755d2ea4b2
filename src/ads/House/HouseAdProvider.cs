namespace Cardlings.Ads;

/// <summary>Advertises the game's own games, in turn. It uses no network, tracks nobody and earns nothing.</summary>
public sealed class HouseAdProvider(IHouseAdArt art) : Component, IAdProvider
{
    private readonly Queue<Action> deliveries = [];
    private int turn;

    internal IHouseAdArt Art => art;
    internal SceneObject BannerLayer { get; } = new("Banners");
    internal SceneObject FullScreenLayer { get; } = new("FullScreenAds");

    public void Initialise(Action<string> completed) => Later(() => completed("ready"));

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) =>
        new HouseBanner(this, size, position);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed) =>
        Later(() => completed(new HouseFullScreenAd(this), null));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> completed) =>
        Later(() => completed(new HouseFullScreenAd(this), null));

    /// <summary>Delivers on a coming frame, in the order of asking, even while the game is paused.</summary>
    internal void Later(Action delivery) => deliveries.Enqueue(delivery);

    internal int NextSubject() => turn++ % art.Subjects.Count;

    protected override void OnStart() => Owner.Add(BannerLayer, FullScreenLayer);

    protected override void OnFrame()
    {
        for (var waiting = deliveries.Count; waiting > 0; waiting--) deliveries.Dequeue()();
    }
}
