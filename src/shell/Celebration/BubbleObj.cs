namespace Cardlings.Shell;

/// <summary>Lets a control or an animation pop a particular bubble.</summary>
public sealed class BubbleObj : Component
{
    public required SceneObject Bubble { get; init; }

    public void Pop()
    {
        if (Bubble.Find<Animator>() is not { } animator) return;
        animator.Play("Pop");
        Bubble.Hide();
        Sound.PlayOneTime(Sound.soundPop);
    }
}
