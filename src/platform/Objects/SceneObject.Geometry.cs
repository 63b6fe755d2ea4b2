namespace Cardlings.Platform;

// Where an object is and how large. Positions are centres, with y up.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    public Vector2 Size
    {
        get => Fill is { } share && Parent is not null ? Parent.Size * share : field;
        set;
    }

    /// <summary>When set, the size is this share of the parent's, so that a card's parts follow its cell.</summary>
    public float? Fill { get; set; }

    /// <summary>
    /// What the local position counts from: an offset from the parent's centre in shares of its size.
    /// </summary>
    public Vector2 Anchor { get; set; }

    /// <summary>What animation adds when the object is drawn. It never changes a <see cref="Position"/>.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Locate(posed: false).Centre;
        set =>
            LocalPosition = Parent is null ? value : Parent.Locate(posed: false).ToLocal(value) - Anchor * Parent.Size;
    }

    /// <summary>The upright area that the object's size takes in the world, whatever its scale and pose.</summary>
    public Box Bounds => new(Position, Size);

    internal Placement Locate(bool posed)
    {
        var own = new Placement(LocalPosition, new Vector2(Scale), Angle);
        if (posed && Pose != Pose.Rest) own = own.Place(Pose.ToPlacement(Size));
        if (Parent is null) return own;
        return Parent.Locate(posed).Place(own with { Centre = own.Centre + Anchor * Parent.Size });
    }
}
