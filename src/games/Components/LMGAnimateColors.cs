namespace LumoGame;

/// <summary>Blends whatever its object draws through a list of colours.</summary>
public sealed class LMGAnimateColors : Component
{
    private Graphic[] graphics = [];

    public required Colour[] colorList { get; init; }

    /// <summary>The colour being blended toward.</summary>
    public int colorIndex { get; set; }

    /// <summary>Seconds from one colour to the next; at 0 or less the first target stays.</summary>
    public float changeTime { get; init; } = 1;

    public float changeTimeCount { get; set; }

    /// <summary>The share of the remaining difference that is closed in a second's worth of frames.</summary>
    public float changeSpeed { get; init; } = 1;

    /// <summary>The start colour is applied anew on every frame.</summary>
    public bool isPaused { get; set; }

    public bool isLooping { get; init; } = true;

    /// <summary>The start colour is any of the list instead of its first.</summary>
    public bool randomColor { get; init; }

    protected override void OnStart()
    {
        graphics = [.. Owner.Components.OfType<Graphic>()];
        SetColor();
    }

    protected override void OnFrame()
    {
        if (isPaused)
        {
            SetColor();
            return;
        }
        if (changeTime > 0) CountDown();
        var share = Math.Clamp(changeSpeed * Engine.Time.Delta, 0, 1);
        foreach (var graphic in graphics) graphic.Colour = graphic.Colour.Toward(colorList[colorIndex], share);
    }

    private void CountDown()
    {
        if (changeTimeCount > 0)
        {
            changeTimeCount -= Engine.Time.Delta;
            return;
        }
        changeTimeCount = changeTime;
        if (colorIndex < colorList.Length - 1) colorIndex++;
        else if (isLooping) colorIndex = 0;
    }

    private void SetColor()
    {
        var colour = colorList[randomColor ? Engine.Random.Integer(0, colorList.Length) : 0];
        foreach (var graphic in graphics) graphic.Colour = colour;
    }
}
