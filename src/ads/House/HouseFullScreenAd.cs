/*
 * Fills the stage with one house ad, used as an interstitial or, given a callback, as a rewarded
 * ad. Show adds it to the provider's layer; OnEnable then starts the clock and captures the keys,
 * and OnDisable lets them go. The closing event and the reward go through Later, so listeners hear
 * of them on a coming frame.
 */
namespace Cardlings.Ads;

/// <summary>A full-screen ad that takes all input until it is closed. It can be shown once.</summary>
internal sealed class HouseFullScreenAd : HouseAd, IInterstitialAd, IRewardedAd
{
    private const float SecondsToEarnReward = 5;

    private readonly SceneObject progressBar = new SceneObject("Progress").With(new Panel(0));
    private Action<Reward>? pendingReward;
    private bool hasBeenShown;
    private double shownAt;

    public HouseFullScreenAd(HouseAdProvider provider) : base(provider) =>
        new SceneObject("FullScreenAd") { LocalPosition = Stage.Centre, Size = Stage.Size }.With(this, NewTapCatcher());

    public override event Action? FullScreenOpened;
    public override event Action? FullScreenClosed;
    public event Action<AdError?>? FullScreenFailed;

    public bool CanShow => !hasBeenShown && !IsDestroyed && !Provider.FullScreenLayer.Children.Any(ad => ad.Active);

    public void Show(Action<Reward> earned)
    {
        // A refused show must not replace the reward of one already running.
        if (CanShow) pendingReward = earned;
        Show();
    }

    public void Show()
    {
        if (!CanShow)
        {
            Later(() => FullScreenFailed?.Invoke(new AdError("the ad is used up, or another one is on screen")));
            return;
        }
        hasBeenShown = true;
        Provider.FullScreenLayer.Add(Owner.Add(Provider.Art.FullScreen(Subject, Close), progressBar));
        Later(FullScreenOpened);
        RecordImpression();
    }

    protected override void OnEnable()
    {
        shownAt = Engine.Time.RealNow;
        Engine.Input.Captor = key =>
        {
            if (key == Key.Escape) Close();
        };
    }

    protected override void OnDisable() => Engine.Input.Captor = null;

    protected override void OnFrame()
    {
        if (pendingReward is not { } earned) return;
        var watched = (float)Math.Min((Engine.Time.RealNow - shownAt) / SecondsToEarnReward, 1);
        progressBar.Size = new Vector2(Stage.Width * watched, 24);
        // Keeps the bar's lower left corner on the stage's as it grows; 2.5 s gives half the
        // width.
        progressBar.LocalPosition = (progressBar.Size - Stage.Size) / 2;
        if (watched < 1) return;
        // Cleared first, so that the reward is given once.
        pendingReward = null;
        Later(() => earned(new Reward("star", 1)));
    }

    private void Close()
    {
        if (!Owner.Active) return;
        Owner.Hide();
        // Owner.Destroy, not Destroy: the latter sets IsDestroyed, and Later would then drop the
        // closing event that AdManager reloads on.
        Owner.Destroy();
        Later(FullScreenClosed);
    }
}
