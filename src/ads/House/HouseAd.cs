namespace Cardlings.Ads;

/// <summary>What the house ads share: a subject, events that arrive later, and silence once destroyed.</summary>
internal abstract class HouseAd(HouseAdProvider provider) : Component, IAd
{
    public event Action<AdValue>? Paid { add { } remove { } }
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public abstract event Action? FullScreenOpened;
    public abstract event Action? FullScreenClosed;

    public virtual string? ResponseInfo => $"house ad for {provider.Art.Subjects[Subject]}";

    protected HouseAdProvider Provider => provider;
    protected int Subject { get; } = provider.NextSubject();
    protected bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        IsDestroyed = true;
        Owner.Destroy();
    }

    protected void Later(Action? delivery) => provider.Later(() =>
    {
        if (!IsDestroyed) delivery?.Invoke();
    });

    protected void RecordImpression() => Later(ImpressionRecorded);

    /// <summary>Takes the taps on the ad. They are reported and lead nowhere, so a child cannot get lost.</summary>
    protected Button NewTapCatcher()
    {
        var button = new Button { Sinks = false };
        button.Clicked += () => Later(Clicked);
        return button;
    }
}
