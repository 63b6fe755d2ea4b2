using Cardlings.Games;
using static Cardlings.Scenes.Ease;

namespace Cardlings.Scenes;

/// <summary>The animators of cards, popups and bubbles.</summary>
internal static class Motions
{
    private static readonly Pose FaceDown = Pose.Rest with { Turn = 1 };

    private static readonly Motion Spawn = new(0.35f, (_, t) => new Pose(Scale: float.Lerp(0.3f, 1, Overshoot(t))));
    private static readonly Motion Settle = new(0.2f, (from, t) => from.Toward(Pose.Rest, Smooth(t)));
    private static readonly Motion Bounce = Settling(0.45f, t => new(1 + 0.14f * Hump(t), Lift: 0.1f * Hump(t)));
    private static readonly Motion Sway = Settling(0.6f, t => new(Angle: 11 * Wobble(t)));
    private static readonly Motion Swell = Settling(0.25f, t => new(1 + 0.08f * Hump(t)));
    private static readonly Motion Dip = Settling(0.25f, t => new(1 - 0.08f * Hump(t)));

    // Over before the celebration hides the board, half a second after it starts.
    private static readonly Motion Leave =
        new(0.45f, (from, t) => from.Toward(new Pose(Scale: 0, Angle: -25), WindUp(t))) { IsFinal = true };

    private static readonly Dictionary<string, Motion> FaceUpStates = new()
    {
        ["PairSpawn"] = Spawn,
        ["Idle"] = Settle,
        ["Correct"] = Bounce,
        ["Wrong"] = Sway,
        ["Remove"] = Leave,
    };

    private static readonly Dictionary<string, Motion> FaceDownStates = new()
    {
        ["PairSpawn"] = Turning(Spawn with { PoseAt = (from, t) => Spawn.PoseAt(from, t) with { Turn = 1 } }),
        ["Select"] = Turning(new(0.26f, (from, t) => from.Toward(Pose.Rest, Smooth(t)))),
        ["Correct"] = Turning(Bounce with { Effect = card => card.Child("CardFront/Tick").Show() }),
        // Wobbles, stays up long enough to be remembered, and only then turns back.
        ["Wrong"] = Turning(new(1.3f, (from, t) =>
            Sway.PoseAt(from, Within(t, 0, 0.45f)).Toward(FaceDown, Smooth(Within(t, 0.78f, 1))))),
        ["Remove"] = Turning(Leave),
    };

    private static readonly Dictionary<string, Motion> ChoiceStates = new()
    {
        ["PairSpawn"] = Spawn,
        ["Select"] = Swell with { Effect = card => card.Child(Card.Back).Show() },
        ["Unselect"] = Dip with { Effect = card => card.Child(Card.Back).Hide() },
        ["Idle"] = Settle with { Effect = card => card.Child(Card.Back).Hide() },
    };

    private static readonly Dictionary<string, Motion> PopupStates = new()
    {
        ["Open"] = new(0.22f, (_, t) => new Pose(Scale: float.Lerp(1.08f, 1, Smooth(t)))),
    };

    private static readonly Dictionary<string, Motion> BubbleStates = new()
    {
        ["Blow"] = new(0.4f, (_, t) => new Pose(Scale: Overshoot(t))),
        ["Pop"] = new(0.1f, (_, t) => new Pose(Scale: 1 + 0.4f * Smooth(t))),
    };

    /// <summary>For a card that, once it has left, stays gone when the board returns.</summary>
    public static Animator FaceUpCard() => new(FaceUpStates) { Entrance = "PairSpawn", EntersOnce = true };

    public static Animator FaceDownCard() => new(FaceDownStates) { Entrance = "PairSpawn", EntersOnce = true };

    /// <summary>For a card that is back whenever its grid is.</summary>
    public static Animator Answer() => new(FaceUpStates) { Entrance = "PairSpawn" };

    public static Animator Choice() => new(ChoiceStates) { Entrance = "PairSpawn" };

    public static Animator Popup() => new(PopupStates) { Entrance = "Open", UsesRealTime = true };

    public static Animator Bubble() => new(BubbleStates) { Entrance = "Blow" };

    /// <summary>A gesture that starts and ends at rest, eased into from wherever the card was.</summary>
    private static Motion Settling(float seconds, Func<float, Pose> gesture) =>
        new(seconds, (from, t) => from.Toward(gesture(t), Smooth(Within(t, 0, 0.2f))));

    /// <summary>The same motion on a card whose reverse covers it while it faces away.</summary>
    private static Motion Turning(Motion motion) =>
        motion with { Effect = motion.Effect + (card => card.Child(Card.Back).Active = card.Pose.Turn > 0.5f) };
}
