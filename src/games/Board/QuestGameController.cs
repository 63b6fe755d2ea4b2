namespace Cardlings.Games;

/// <summary>A game in which the child taps the cards that show the picture of a quest.</summary>
public abstract class QuestGameController : CardGridController
{
    /// <summary>Shows the picture to find.</summary>
    public required Picture QuestObj { get; init; }

    protected Sprite? QuestImage
    {
        get;
        set => QuestObj.Sprite = field = value;
    }

    public sealed override void SelectObject(SceneObject selectedObject)
    {
        eventSystem?.Selected = selectedObject;
        if (selectedObject.PictureName() != QuestImage?.Name)
        {
            Log.Info("틀림");
            selectedObject.React("Wrong", Sound.soundWrong);
            return;
        }

        Log.Info("정답");
        selectedObject.React("Correct", Sound.soundCorrect);
        pairsLeft--;
        selectedObject.Child(Card.Back).Show();
        selectedObject.SetLocked(true);
        OnFound();
        if (pairsLeft != 0) return;

        Log.Info("다 맞췄네");
        EndRound();
        OnCleared();
    }

    protected abstract void OnFound();

    protected virtual void OnCleared() { }
}
