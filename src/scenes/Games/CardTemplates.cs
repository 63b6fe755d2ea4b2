using Cardlings.Games;

namespace Cardlings.Scenes;

/// <summary>
/// The hidden cards that every dealt one is cloned from. Their parts follow the size of the grid's cell.
/// </summary>
internal static class CardTemplates
{
    // The middle of the band in which the matching game judges a piece to be on its card.
    private const float BadgeDrop = 116;

    // A piece is lost when too little of it shows above the bottom banner, or its centre leaves the stage.
    private static readonly Box PieceView = new(Stage.Centre + new Vector2(0, 25), Stage.Size - new Vector2(0, 50));

    /// <summary>Face up; once found, it is veiled and ticked.</summary>
    public static SceneObject Findable() => Template(Motions.FaceUpCard(), Face(),
        Inlay("CardBack", Art.Ui("mark-found")).Add(Tick(0.48f, new(0.2f, -0.17f))).Hidden());

    /// <summary>Face down; once its pair is found, it stays up and is ticked.</summary>
    public static SceneObject FaceDown() => Template(Motions.FaceDownCard(), Face(),
        Tick(0.38f, new(0.3f, -0.27f)).Hidden(),
        Inlay("CardBack", Art.Ui("card-back")).Add(Inlay("Pattern", Art.Ui("card-pattern"))));

    public static SceneObject Answer() => Template(Motions.Answer(), Face());

    public static SceneObject Choice() =>
        Template(Motions.Choice(), Face(), Inlay("CardBack", Art.Ui("mark-chosen")).Hidden());

    /// <summary>An animal above a slot that holds its number.</summary>
    public static SceneObject Animal() => Template(Motions.FaceUpCard(), Face(0.58f, raise: 0.135f),
        Inlay("Slot", Art.Ui("slot"), 0.5f).Offset(0, BadgeDrop),
        Inlay("CardBack", null, 0.33f).Offset(0, BadgeDrop));

    public static SceneObject Piece(MatchNumberController game) => Group("Template",
            Inlay("CardFront", Art.Ui("piece")).Add(Inlay("Paper", Art.Ui("piece-paper")), Face(0.66f)))
        .With(Motions.FaceUpCard(), new RigidBody(), new SightWatch(PieceView), new ItemDrag { controller = game })
        .Hidden();

    private static SceneObject Template(Animator animator, SceneObject face, params SceneObject[] onTop) =>
        Group("Template",
                Inlay("CardFront", Art.Ui("card")).Add([Inlay("Paper", Art.Ui("card-paper")), face, Name(), .. onTop]))
            .With(animator, new Button { Sinks = false })
            .Hidden();

    private static SceneObject Face(float fill = 0.76f, float raise = 0.02f) => Inlay("Image", null, fill, raise);

    private static SceneObject Name() =>
        new SceneObject("Text") { Fill = 0.76f }.With(new Label("", 56) { Colour = Palette.Ink, Visible = false });

    private static SceneObject Tick(float fill, Vector2 anchor) =>
        new SceneObject("Tick") { Fill = fill, Anchor = anchor }.With(new Picture(Art.Ui("mark-tick")));
}
