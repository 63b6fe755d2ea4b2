namespace LumoGame;

/// <summary>Hands a scene's picture list, itself and not a copy, to the pair game on the same object.</summary>
public sealed class LMGPairsImage : Component
{
    public Sprite[] pairsImage { get; set; } = [];

    protected override void OnCreate() => Owner.Find<LMGGameController>()?.pairsImage = pairsImage;
}
