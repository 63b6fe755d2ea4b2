namespace Cardlings.Games;

/// <summary>Hands a scene's picture lists, themselves and not copies, to the game on the same object.</summary>
public sealed class GameImages : Component
{
    public Sprite[] pairsImage { get; set; } = [];

    /// <summary>The animals of the number matching game.</summary>
    public Sprite[] pairsImage2 { get; set; } = [];

    protected override void OnCreate()
    {
        Owner.Find<FindImgController>()?.pairsImage = pairsImage;
        Owner.Find<MatchNumberController>()?.animalImage = pairsImage2;
        Owner.Find<MatchNumberController>()?.numberImage = pairsImage;
        Owner.Find<AscendController>()?.originalPairsImage = pairsImage;
        Owner.Find<MemoryController>()?.pairsImage = pairsImage;
    }
}
