namespace Cardlings.Shell;

/// <summary>Blows the bubbles of a celebration and bursts those that are tapped.</summary>
public sealed class BubbleManager : OnePerScene<BubbleManager>
{
    public const string BubbleTag = "Bubble";

    private int orderInLayer;

    /// <summary>Bubbles appear around its height.</summary>
    public required SceneObject spawnLine { get; init; }

    /// <summary>The templates, each with a <see cref="Figure"/>.</summary>
    public required SceneObject[] spawnBubbleObjects { get; init; }

    public required Sprite[] bubbleImages { get; init; }
    public int BubbleCount { get; set; }

    /// <summary>Blows <see cref="BubbleCount"/> bubbles, each behind the one before.</summary>
    public void MakeBubble()
    {
        for (orderInLayer = BubbleCount; orderInLayer > 0; orderInLayer--) CreateBubble();
    }

    public void CreateBubble()
    {
        var random = Engine.Random;
        var position = new Vector2(random.Between(-10, 10), random.Between(-4, 4) + spawnLine.Position.Y);
        var spawnBubble = spawnBubbleObjects[random.Integer(0, spawnBubbleObjects.Length)];
        spawnBubble.Get<Figure>().Sprite = bubbleImages[random.Integer(0, bubbleImages.Length)];
        spawnBubble.SortingOrder = orderInLayer;
        spawnBubble.Scale = random.Between(0.7f, 1.2f);

        var bubble = spawnBubble.Clone();
        bubble.Position = position;
        bubble.Angle = 0;
        Engine.World.Add(bubble);
    }

    public void UpdateInput()
    {
        var input = Engine.Input;
        if (Engine.Host.IsMobile)
        {
            for (var i = 0; i < input.Touches.Count; i++)
                if (input.Touches[i].Phase == TouchPhase.Began) Tap(Camera.ToWorld(input.Touches[i].Position));
        }
        else if (input.WentDown("Fire1")) Tap(Camera.ToWorld(input.MousePosition));
    }

    /// <summary>
    /// Bursts the bubble at a point of the world. It is gone with the frame, so the sound carries the burst.
    /// </summary>
    public void Tap(Vector2 aimPosition)
    {
        if (Engine.World.ColliderAt(aimPosition)?.Owner is not { Tag: BubbleTag } bubble) return;
        if (bubble.Find<Animator>() is not { } animator) return;
        animator.Play("Pop");
        Sound.PlayOneTime(Sound.soundPop);
        bubble.Destroy();
    }

    protected override void OnFrame() => UpdateInput();
}
