namespace Cardlings.Scenes;

/// <summary>Sorting orders of root objects. Canvases lie at 0, and bubbles count up from 1.</summary>
internal static class Layer
{
    public const int Backdrop = -1;
    public const int Popup = 1000;
    public const int Ads = 2000;
}
