/*
 * Checks how the game picks, applies and saves its language. Each test starts a TestApp, mostly
 * with stored settings written as JSON, and then compares the lit mark in the menu, the texts on
 * screen or the saved Language code. The menu is reached through the static Services, so the app
 * has to be built before Mark or a menu field is read. A mark's index is also the index into
 * Languages.All.
 */
namespace Cardlings.Tests;

public class LanguageTests
{
    /// <summary>
    /// An empty stored code counts as none: the system's language is then logged and mapped, so
    /// Korean gives kr and mark 1. A stored code wins and skips that log line; an unknown one such
    /// as xx stays saved, while mark 0 and the English title are shown.
    /// </summary>
    [Theory]
    [InlineData("Korean", "", "kr", 1, "그림 외우기", "SystemLanguage : Korean|한국|")]
    [InlineData("ChineseTraditional", "", "zh", 2, "记忆", "SystemLanguage : ChineseTraditional|")]
    [InlineData("Japanese", "", "jp", 4, "覚えておく", "SystemLanguage : Japanese|")]
    [InlineData("ChineseSimplified", "", "zh", 2, "记忆", "SystemLanguage : ChineseSimplified|")]
    [InlineData("Chinese", "", "zh", 2, "记忆", "SystemLanguage : Chinese|")]
    [InlineData("Spanish", "", "es", 3, "Recuerda", "SystemLanguage : Spanish|")]
    [InlineData("French", "", "fr", 6, "Mémoire", "SystemLanguage : French|")]
    [InlineData("Russian", "", "ru", 7, "Память", "SystemLanguage : Russian|")]
    [InlineData("Vietnamese", "", "vi", 8, "Ký ức", "SystemLanguage : Vietnamese|")]
    [InlineData("German", "", "de", 9, "Erinnerung", "SystemLanguage : German|")]
    [InlineData("Italian", "", "it", 10, "Memoria", "SystemLanguage : Italian|")]
    [InlineData("Thai", "", "th", 11, "หน่วยความจำ", "SystemLanguage : Thai|")]
    [InlineData("Unknown", "", "en", 0, "Memory", "SystemLanguage : Unknown|기타|")]
    [InlineData("Korean", "tw", "tw", 5, "記憶", "")]
    [InlineData("Korean", "xx", "xx", 0, "Memory", "")]
    public void The_first_language_is_the_stored_one_or_else_that_of_the_system(
        string system, string stored, string saved, int mark, string title, string logged)
    {
        using var app = new TestApp($$"""{"Language":"{{stored}}"}""", new() { SystemLanguage = system });
        Assert.Equal(saved, app.Saved.GetString("Language", ""));
        Assert.Equal(mark, Mark());
        Assert.Contains(title, app.Texts);
        Assert.StartsWith(logged + "selectImg.Count : 12", string.Join('|', app.Log));
    }

    [Fact]
    public void Each_language_applies_at_once_and_leaves_nothing_of_the_one_before()
    {
        using var app = new TestApp();
        app.Tap("Language");
        // Index numbers the codes before Reverse turns them round, so th comes first with 11 and
        // en last with 0. Thai has a settings title of its own, which the very next step, it, must
        // turn back into "Settings".
        foreach (var (mark, code) in "en kr cn es jp tw fr ru vi de it th".Split(' ').Index().Reverse())
        {
            app.Tap(code);
            Assert.Equal((mark, code), (Mark(), app.Saved.GetString("Language", "")));
            Assert.Equal(code == "th" ? "ตั้งค่าต่าง ๆ" : "Settings", Services.Menu.txtSettingTitle.Text);
            Assert.Equal(code == "th", Services.Menu.txtCloseTitle.Text == "ต้องการออกจากเกมหรือไม่");
            Assert.Equal(2, app.Texts.Count(text => text == Languages.All[mark].GameTitles[0])); // Tile and banner.
            // Subset takes the containing set first: each title of the language must be among the
            // texts shown, which may hold more.
            Assert.Subset(app.Texts.ToHashSet(), Languages.All[mark].GameTitles.ToHashSet());
            Assert.Equal(Languages.All[mark].Exit, (TextOf("ExitPopup"), TextOf("Yes"), TextOf("No")));
            Assert.Equal(Languages.All[mark].Network, (TextOf("NetworkPopup"), TextOf("NetworkOK")));
        }

        string TextOf(string name) => app.Any(name).Child("Text").Get<Label>().Text;
    }

    [Fact]
    public void Moving_the_mark_alone_changes_no_text_and_no_setting()
    {
        using var app = new TestApp("""{"Language":"de"}""");
        // Given zh, selectLanguage lights mark 0 and leaves the German texts and the saved de
        // alone; setLanguage then arrives at cn with mark 2 and saves zh.
        Services.Menu.selectLanguage("zh");
        Assert.Equal((0, "Ja", "de"), (Mark(), Services.Menu.txtCloseOK.Text, app.Saved.GetString("Language", "")));
        Services.Menu.setLanguage();
        Assert.Equal((2, "cn", "zh"), (Mark(), Services.Menu.playLang, app.Saved.GetString("Language", "")));
    }

    [Theory]
    [InlineData("en", Game.SamePicture, "Choose the same ones from right to left. ")]
    [InlineData("fr", Game.Matching, "Rappelez-vous quel animal a quel numéro.")]
    [InlineData("cn", Game.Pairs, "将卡翻转过来并查找相同的图片")]
    [InlineData("en", Game.Counting, "Touch numbers one after another")]
    [InlineData("th", Game.Memory, "ดูรูปและจดจำมัน")]
    public void A_game_shows_its_instruction(string code, Game game, string instruction)
    {
        using var app = new TestApp($$"""{"Language":"{{code}}"}""");
        app.Open(game);
        Assert.Contains(instruction, app.Texts);
    }

    /// <summary>
    /// Single throws unless exactly one mark is active, so every call also checks that no second
    /// mark has stayed lit.
    /// </summary>
    private static int Mark() => Services.Menu.selectImg.Index().Single(mark => mark.Item.Active).Index;
}
