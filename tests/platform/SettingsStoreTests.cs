/*
 * Checks how settings survive saving, wrong types, damaged files and a folder that cannot be
 * written. Each test writes or saves a file and then opens a fresh store on it, so that values
 * come from the disk and not from memory. The test framework creates a new instance per case, so
 * folder and log start out empty.
 */
namespace Cardlings.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_are_kept_once_saved()
    {
        var store = Open("new/settings.json");
        store.Set("Level", 3);
        store.Set("Language", "한\"");
        store.Set("best", 1.5f);
        // Set changes only the store in memory, so a second store still finds nothing and gives
        // the default.
        Assert.Equal(1, Open("new/settings.json").GetInt("Level", 1));

        store.Save();
        var next = Open("new/settings.json");
        Assert.Equal(
            (3, "한\"", 1.5f), (next.GetInt("Level", 1), next.GetString("Language", ""), next.GetFloat("best", 0)));
        // Saving creates the missing folder and leaves nothing beside the settings file.
        Assert.Single(Directory.GetFiles(folder["new"]));
        Assert.Empty(log);
    }

    /// <summary>
    /// These are valid JSON but no int: text, a fraction, an array, and numbers too large, as
    /// 3000000000 is above 2147483647.
    /// </summary>
    [Theory, InlineData("\"2\""), InlineData("2.5"), InlineData("1e999"), InlineData("3000000000")]
    [InlineData("[null]")]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_the_others_survive(string value)
    {
        File.WriteAllText(folder["settings.json"], $$"""{"Level":{{value}},"Language":"de"}""");
        var store = Open();
        store.Set("fx", 0);
        store.Save();

        Assert.Equal(
            (1, "de", 0), (Open().GetInt("Level", 1), Open().GetString("Language", ""), Open().GetInt("fx", 1)));
        Assert.Empty(log);
    }

    [Fact]
    public void Damaged_files_are_each_kept_aside()
    {
        // An empty file, one cut short, valid JSON that is no object, and an escape for half a
        // surrogate pair.
        string[] damaged = ["", "{\"Level\":", "[1]", "{\"Language\":\"\\ud800\"}"];
        foreach (var text in damaged)
        {
            File.WriteAllText(folder["settings.json"], text);
            Assert.Equal(1, Open().GetInt("Level", 1));
        }
        Assert.False(File.Exists(folder["settings.json"]));
        // As many files as damaged texts must remain, so no copy may overwrite an earlier one.
        // Sorting makes their names irrelevant.
        Assert.Equal(damaged.Order(), Directory.GetFiles(folder.Path).Select(File.ReadAllText).Order());
        Assert.Equal(damaged.Length, log.Count);
    }

    [Fact]
    public void An_unwritable_folder_costs_one_log_line()
    {
        // A file sits where the folder would have to be, so every save fails. The value still
        // holds in memory.
        File.WriteAllText(folder["taken"], "");
        var store = Open("taken/settings.json");
        for (var level = 1; level <= 3; level++)
        {
            store.Set("Level", level);
            store.Save();
        }
        Assert.Equal(3, store.GetInt("Level", 1));
        Assert.StartsWith("error: The settings cannot be saved.", Assert.Single(log));
    }

    private SettingsStore Open(string name = "settings.json") => new(folder[name], new Log(log.Add));
}
