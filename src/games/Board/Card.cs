namespace Cardlings.Games;

/// <summary>The parts that every card template has.</summary>
public static class Card
{
    public const string Front = "CardFront";
    public const string Image = "CardFront/Image";
    public const string Text = "CardFront/Text";

    /// <summary>Depending on the game: the reverse side, the found or chosen mark, or the number badge.</summary>
    public const string Back = "CardFront/CardBack";

    /// <summary>Pictures are told apart by name.</summary>
    public static string? PictureName(this SceneObject card) => card.Child(Image).Get<Picture>().Sprite?.Name;

    internal static void SetPicture(this SceneObject card, Sprite picture, bool hidden)
    {
        var image = card.Child(Image).Get<Picture>();
        image.Visible = !hidden;
        if (!hidden) image.Sprite = picture;
    }

    internal static void SetLocked(this SceneObject card, bool locked) => card.Get<Button>().Interactable = !locked;

    /// <summary>Plays a state with its sound. A card without an animator does neither.</summary>
    internal static void React(this SceneObject card, string state, SoundClip? sound = null)
    {
        if (card.Find<Animator>() is not { } animator) return;
        animator.Play(state);
        Sound.PlayOneTime(sound);
    }
}
