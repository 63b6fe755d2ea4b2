using System.Runtime.InteropServices;

namespace Cardlings.Platform;

/// <summary>
/// One artwork on the stage. It is painted at its size; the placement's scale only stretches the result.
/// </summary>
public readonly record struct Quad(IArtwork Artwork, Vector2 Size, Placement Placement, Colour Tint);

/// <summary>What a frame shows, back to front.</summary>
public sealed class DrawList
{
    private List<Quad> quads = [];
    private List<Quad> previous = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The frame differs from the one before and has to be drawn.</summary>
    public bool HasChanged { get; private set; }

    internal void Rebuild(World world)
    {
        (quads, previous) = (previous, quads);
        quads.Clear();
        foreach (var component in world.Shown)
            if (component is Graphic { Visible: true, Artwork: { } artwork } graphic)
                quads.Add(graphic.ToQuad(artwork));
        HasChanged = !Quads.SequenceEqual(CollectionsMarshal.AsSpan(previous));
    }
}
