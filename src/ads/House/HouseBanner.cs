/*
 * Shows one house ad wherever it hides no button. Load and Show only lead to flags; OnFrame
 * combines them with a search for a free place on each frame, and moves, shows or hides the view
 * to match. The picture is drawn when the view is first shown and again when the text language
 * changes.
 */
namespace Cardlings.Ads;

/// <summary>
/// A banner at the top or the bottom of the stage. It is seen once it has loaded and been asked to show.
/// </summary>
internal sealed class HouseBanner : HouseAd, IBannerView
{
    /// <summary>
    /// A standard banner of 320 by 50 points becomes 480 by 75 units.
    /// </summary>
    private const float UnitsPerPoint = 1.5f;

    private readonly SceneObject view;
    private readonly Box[] places;
    private bool isLoaded;
    private bool isWanted;
    private string? drawnInLanguage;

    public HouseBanner(HouseAdProvider provider, BannerSize points, BannerPosition position) : base(provider)
    {
        var size = new Vector2(points.Width, points.Height) * UnitsPerPoint;
        var y = position == BannerPosition.Top ? Stage.Height - size.Y / 2 : size.Y / 2;
        places =
            [.. new[] { Stage.Width / 2, Stage.Width - size.X / 2, size.X / 2 }.Select(x => new Box(new(x, y), size))];
        view = new SceneObject($"{position}Banner") { Size = size, Active = false }.With(NewTapCatcher());
        // The component sits on the parent, and only the child is hidden here, so OnFrame can
        // bring the view back.
        provider.BannerLayer.Add(new SceneObject("Banner").With(this).Add(view));
    }

    public event Action? Loaded;
    public event Action<AdError?>? LoadFailed { add { } remove { } }
    public override event Action? FullScreenOpened { add { } remove { } }
    public override event Action? FullScreenClosed { add { } remove { } }

    public override string? ResponseInfo => isLoaded ? base.ResponseInfo : null;

    public void Load(AdRequest request) => Later(() =>
    {
        // Set before the event, because ResponseInfo is null until then and AdManager's listener
        // reads it.
        isLoaded = true;
        Loaded?.Invoke();
    });

    public void Show() => isWanted = true;

    public void Hide()
    {
        isWanted = false;
        view.Hide();
    }

    protected override void OnFrame()
    {
        if (!isLoaded || !isWanted || FreePlace() is not { } place)
        {
            view.Hide();
            return;
        }
        view.Position = place.Centre;
        view.Show();
        if (drawnInLanguage != Engine.TextLanguage) Draw();
    }

    private void Draw()
    {
        // No language yet means a first drawing, so the impression is recorded once.
        if (drawnInLanguage is null) RecordImpression();
        drawnInLanguage = Engine.TextLanguage;
        foreach (var old in view.Children) old.Destroy();
        view.Add(Provider.Art.Banner(Subject, view.Size));
    }

    /// <summary>The middle, or else a corner, as long as the banner covers none of the scene's buttons there.</summary>
    private Box? FreePlace()
    {
        foreach (var place in places)
        {
            // Buttons under the provider's own root are left out, or the banner's tap catcher
            // would count as covered and hide it.
            var covered = Engine.World.Topmost<Button, (Box Place, SceneObject Ads)>(
                (place, Provider.Owner),
                static (button, at) => button.Owner.Root != at.Ads && button.Owner.Bounds.Overlaps(at.Place));
            if (covered is null) return place;
        }
        return null;
    }
}
