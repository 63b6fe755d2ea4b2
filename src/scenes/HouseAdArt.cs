/*
 * Draws a house advertisement, as a banner or a full screen, for a subject given by number. The
 * number is cast to Game for the picture and also indexes the menu's titles, so both show the same
 * game only while they keep one order.
 */
using Cardlings.Ads;

namespace Cardlings.Scenes;

/// <summary>Advertisements for the five games, in the menu's language and always marked as an ad.</summary>
internal sealed class HouseAdArt : IHouseAdArt
{
    public IReadOnlyList<string> Subjects { get; } = Enum.GetNames<Game>();

    public SceneObject Banner(int subject, Vector2 size)
    {
        var paper = Plate("Art", size.X, size.Y, 18, Palette.Paper);
        var tile = Art.Tile((Game)subject);
        var title = Menu.GameTitle[subject].Text;
        var (left, top) = (-size.X / 2, -size.Y / 2);
        // Only a banner more than twice as wide as it is high becomes a strip; exactly 2:1 is
        // stacked. At 728 by 90, left is -364, so the 62 wide picture is centred at -320 and
        // starts 13 inside the edge.
        return size.X > 2 * size.Y
            ? paper.Add(
                Image(tile, 62).Offset(left + 44, 0),
                Text(title, 28, size.X - 170, 64).Offset(2, 0),
                AdMark(56).Offset(-left - 42, 0))
            : paper.Add(
                Image(tile, 250).Offset(0, top + 145),
                Text(title, 34, size.X - 40, 90).Offset(0, -top - 55),
                AdMark(56).Offset(left + 44, top + 34));
    }

    public SceneObject FullScreen(int subject, Action close) => Group("Art",
        Image(Art.Backdrop((Game)subject), Stage.Width, Stage.Height),
        Image(Art.Ui("title"), 630, 154).Offset(0, -410),
        Image(Art.Tile((Game)subject), 520).Offset(0, -40),
        Plate("Caption", 1100, 130, 65, Palette.Paper).Offset(0, 330)
            .Add(Text(Menu.GameTitle[subject].Text, 68, 1000, 110)),
        AdMark(130).Offset(-850, -450),
        RoundButton("CloseAd", "button-no", 200, close).Offset(810, -400));

    private static SceneObject AdMark(float width) =>
        Plate("AdMark", width, width * 0.64f, width * 0.2f, Palette.Sun)
            .Add(Text("Ad", width * 0.42f, width, width * 0.64f));
}
