/*
 * Plain values that pass between AdManager and the ad providers: sizes, positions, requests,
 * errors, payments and rewards.
 */
namespace Cardlings.Ads;

/// <summary>In points.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public static BannerSize Standard => new(320, 50);
    public static BannerSize MediumRectangle => new(300, 250);
}

public enum BannerPosition { Top, Bottom }

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

public sealed record AdError(string Message)
{
    /// <summary>
    /// Gives the bare message, which log lines interpolate.
    /// </summary>
    public override string ToString() => Message;
}

public readonly record struct AdValue(long Value, string CurrencyCode);

public readonly record struct Reward(string Type, double Amount);
