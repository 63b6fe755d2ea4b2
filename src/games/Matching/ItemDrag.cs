namespace Cardlings.Games;

/// <summary>
/// Lets a number piece be dragged, and snaps it onto the badge of an animal card that it is dropped near.
/// </summary>
public sealed class ItemDrag : Draggable
{
    private const float SnapDistance = 150;

    // From a card's centre to the point that a drop is measured against.
    private static readonly Vector2 ToTarget = new(0, -50);

    private RigidBody? rig;
    private bool isDragEnable = true;
    private Vector2 StartPos;
    private Vector2 offset;

    public required MatchNumberController controller { get; init; }
    public bool isDragInProgress { get; private set; }

    /// <summary>Makes the present position the one that a lost piece returns to.</summary>
    public void SaveStartPos() => StartPos = Owner.Position;

    public void RestartPosition()
    {
        isDragInProgress = false;
        Owner.Position = StartPos;
    }

    /// <summary>No drag begins until the piece next comes into view.</summary>
    public void DisableDrag() => isDragEnable = false;

    protected override void OnCreate()
    {
        rig = Owner.Find<RigidBody>();
        SaveStartPos();
    }

    protected override void OnEnable() => isDragEnable = true;

    protected override void OnOutOfSight() => RestartPosition();

    protected override void OnDragBegin()
    {
        if (!isDragEnable) return;
        isDragInProgress = true;
        offset = Owner.Position - Camera.ToWorld(Engine.Input.MousePosition);
    }

    protected override void OnDrag(Vector2 pointer)
    {
        if (!isDragInProgress) return;
        rig?.MoveTo(Camera.ToWorld(pointer) + offset);
        Owner.Position = pointer;
    }

    protected override void OnDragEnd()
    {
        isDragInProgress = false;
        foreach (var card in controller.mLevelCards)
        {
            var d = Vector2.Distance(Owner.Position, card.Position + ToTarget);
            Engine.Log.Info($"d : {d}");
            if (d is not < SnapDistance) continue;
            Owner.Position = card.Child(Card.Back).Position;
            Sound.PlayOneTime(Sound.soundSelect);
        }
    }
}
