namespace Cardlings.Platform;

/// <summary>
/// Runs step sequences. A wait counts from when the step before it was due, not from the frame that ran it,
/// so timelines keep their order at any frame rate.
/// </summary>
internal sealed class Scheduler(GameTime time)
{
    private readonly List<Sequence> byDueTime = [];
    private double? runningStepDue;

    public bool IsEmpty => byDueTime.Count == 0;

    public void Run(Component owner, IEnumerator<Wait> steps)
    {
        if (!steps.MoveNext()) return;
        var due = (runningStepDue ?? time.Now) + steps.Current.Duration;
        byDueTime.Insert(byDueTime.FindLastIndex(other => other.Due <= due) + 1, new Sequence(owner, steps, due));
    }

    public void RunDue()
    {
        byDueTime.RemoveAll(static sequence => !sequence.Owner.IsAlive);
        while (!IsEmpty && byDueTime[0].Due <= time.Now)
        {
            var next = byDueTime[0];
            byDueTime.RemoveAt(0);
            runningStepDue = next.Due;
            Run(next.Owner, next.Steps);
            runningStepDue = null;
        }
    }

    private sealed record Sequence(Component Owner, IEnumerator<Wait> Steps, double Due);
}
