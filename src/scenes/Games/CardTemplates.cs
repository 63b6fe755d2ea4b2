using Cardlings.Games;

namespace Cardlings.Scenes;

/// <summary>
/// The hidden cards that every dealt one is cloned from. Their parts follow the size of the grid's cell.
/// </summary>
internal static class CardTemplates
{
    // How far below a card's position the circle is centred in which a dropped piece snaps onto it.
    private const float SnapDrop = 50;

    // Within the band in which the matching game judges a piece to be on its card, and as low as a piece still fits.
    private const float BadgeDrop = 124;

    // A piece is lost when too little of it shows above the bottom banner, or its centre leaves the stage.
    private static readonly Box PieceView = new(Stage.Centre + new Vector2(0, 25), Stage.Size - new Vector2(0, 50));

    /// <summary>Face up; once found, it is veiled and ticked.</summary>
    public static SceneObject Findable() => Template(Motions.FaceUpCard(), Front("card", Face(),
        Inlay("CardBack", Art.Ui("mark-found")).Add(Tick(0.48f, new(0.2f, -0.17f))).Hidden()));

    /// <summary>Face down; once its pair is found, it stays up and is ticked.</summary>
    public static SceneObject FaceDown() => Template(Motions.FaceDownCard(), Front("card", Face(),
        Tick(0.38f, new(0.3f, -0.27f)).Hidden(),
        Inlay("CardBack", Art.Ui("card-back")).Add(Inlay("Pattern", Art.Ui("card-pattern")))));

    public static SceneObject Answer() => Template(Motions.Answer(), Front("card", Face()));

    public static SceneObject Choice() =>
        Template(Motions.Choice(), Front("card", Face(), Inlay("CardBack", Art.Ui("mark-chosen")).Hidden()));

    /// <summary>
    /// An animal above a slot that holds its number. The card is the snap circle, so a drop anywhere on it snaps.
    /// </summary>
    public static SceneObject Animal() => Template(Motions.FaceUpCard(),
        Front("card-round", Face(0.55f, raise: 0.175f),
            Inlay("Slot", Art.Ui("slot"), 0.42f).Offset(0, BadgeDrop - SnapDrop),
            Inlay("CardBack", null, 0.29f).Offset(0, BadgeDrop - SnapDrop)
        ).Offset(0, SnapDrop));

    public static SceneObject Piece(MatchNumberController game) => Group("Template",
            Inlay("CardFront", Art.Ui("piece")).Add(Inlay("Paper", Art.Ui("piece-paper")), Face(0.66f)))
        .With(Motions.FaceUpCard(), new RigidBody(), new SightWatch(PieceView), new ItemDrag { controller = game })
        .Hidden();

    private static SceneObject Template(Animator animator, SceneObject front) =>
        Group("Template", front).With(animator, new Button { Sinks = false }).Hidden();

    private static SceneObject Front(string art, SceneObject face, params SceneObject[] onTop) =>
        Inlay("CardFront", Art.Ui(art)).Add([Inlay("Paper", Art.Ui($"{art}-paper")), face, Name(), .. onTop]);

    private static SceneObject Face(float fill = 0.76f, float raise = 0.02f) => Inlay("Image", null, fill, raise);

    private static SceneObject Name() =>
        new SceneObject("Text") { Fill = 0.76f }.With(new Label("", 56) { Colour = Palette.Ink, Visible = false });

    private static SceneObject Tick(float fill, Vector2 anchor) =>
        new SceneObject("Tick") { Fill = fill, Anchor = anchor }.With(new Picture(Art.Ui("mark-tick")));
}
