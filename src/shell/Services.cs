/*
 * Looks up the current instance at each access instead of keeping it, so callers get whichever
 * component is registered at that moment.
 */
using Cardlings.Ads;

namespace Cardlings.Shell;

/// <summary>The registered components, for callers that cannot work without them.</summary>
public static class Services
{
    public static SoundManager Sound => Required(SoundManager.instance);
    public static AdManager Advertising => Required(AdManager.instance);
    public static MainManager Menu => Required(MainManager.instance);
    public static GameManager GameFrame => Required(GameManager.instance);
    public static BubbleManager Bubbles => Required(BubbleManager.instance);

    /// <summary>
    /// Turns a missing component into an exception that names it, such as "No scene has brought a
    /// SoundManager."
    /// </summary>
    private static T Required<T>(T? component) =>
        component ?? throw new InvalidOperationException($"No scene has brought a {typeof(T).Name}.");
}
