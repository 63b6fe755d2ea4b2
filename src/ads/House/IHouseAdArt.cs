namespace Cardlings.Ads;

/// <summary>What house ads look like.</summary>
public interface IHouseAdArt
{
    /// <summary>The names of the things that can be advertised.</summary>
    IReadOnlyList<string> Subjects { get; }

    SceneObject Banner(int subject, Vector2 size);

    /// <summary>A picture that fills the stage, with a close button.</summary>
    SceneObject FullScreen(int subject, Action close);
}
