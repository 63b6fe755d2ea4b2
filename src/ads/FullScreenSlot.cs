namespace Cardlings.Ads;

/// <summary>
/// Owns one full-screen ad, and sees that every ad passing through is released, but none while on screen.
/// </summary>
internal sealed class FullScreenSlot<T> where T : class, IFullScreenAd
{
    private readonly HashSet<T> onScreen = [];

    public T? Ad { get; private set; }

    public void Empty() => Store(null);

    public void Store(T? ad)
    {
        if (Ad is not null && !onScreen.Contains(Ad)) Ad.Destroy();
        Ad = ad;
    }

    public T TakeToScreen()
    {
        var ad = Ad ?? throw new InvalidOperationException("There is no ad to show.");
        onScreen.Add(ad);
        return ad;
    }

    public void ReturnFromScreen(T ad)
    {
        if (onScreen.Remove(ad) && ad != Ad) ad.Destroy();
    }
}
