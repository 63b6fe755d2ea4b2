using Cardlings.Shell;

namespace Cardlings.Scenes;

/// <summary>The bubbles, in camera units: the stage runs from -5.6 to 5.6 in height.</summary>
internal static class Celebration
{
    private const float Diameter = 2.3f;

    public static IEnumerable<SceneObject> Build()
    {
        var spawnLine = new SceneObject("SpawnLine") { LocalPosition = new(0, -3.2f) };
        var manager = new BubbleManager
        {
            spawnLine = spawnLine,
            spawnBubbleObjects = [Bubble(sideways: -0.1f), Bubble(sideways: 0), Bubble(sideways: 0.1f)],
            bubbleImages = [.. Enumerable.Range(1, 6).Select(number => Art.Ui($"bubble-{number}"))],
            BubbleCount = 42,
        };
        // The ceiling is the largest bubble's height above the stage, so none vanishes in view.
        var lowerEdge = 5.65f + 1.2f * Diameter;
        var ceiling = new SceneObject("Ceiling") { LocalPosition = new(0, lowerEdge + 5), Size = new(40, 10) }
            .With(new Trigger(), new BubbleDestroyer());
        return [spawnLine, ceiling, new SceneObject("Bubbles").With(manager)];
    }

    // The slowest pace takes the lowest bubble to the ceiling within 6.5 s, that is 2 s after the board has returned.
    private static SceneObject Bubble(float sideways) =>
        new SceneObject("Bubble") { Tag = BubbleManager.BubbleTag, Size = new(Diameter) }.With(
            new Figure(),
            new Collider { IsRound = true },
            new FigureShield(),
            Motions.Bubble(),
            new BubbleMove
            {
                moveSpeed = new(sideways, 1),
                moveSpeedMin = 2.32f,
                moveSpeedMax = 2.7f,
                rotationSpeed = 6,
                rotationSpeedMin = -1,
                rotationSpeedMax = 1,
            });
}
