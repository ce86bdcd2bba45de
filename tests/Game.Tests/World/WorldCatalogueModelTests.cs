/*
 * Exercises the world catalogue: its defaults before a model is read, what a parsed model changes,
 * and what stands in when a model is damaged or never comes. Most tests hand JSON text straight to
 * ParseMain or report a failure through OnError; the last one goes through the loopback backend.
 * Results are read in three places: the catalogue's getters, the worlds manager's worldsFromModel
 * and the backup text in Prefs.
 */
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.World;

public sealed class WorldCatalogueModelTests : IDisposable
{
    /// <summary>
    /// Holds one entry of each sort the tests look up, plus a disabled filter and an invisible tag.
    /// The quest test replaces the exact text "quests":{} in it, so that spelling must stay.
    /// </summary>
    private const string Model = """
        {"iaps":[],"worlds":[{"id":"snow","display_name":"Snow","start_pos":"1,2,3","timestamp":"7","tags":"new"}],
         "filters":[{"id":"ALL","translationKey":"a","enabled":1},{"id":"OLD","translationKey":"o","enabled":0}],
         "tags":[{"value":"new","translationKey":"t.new","visible":0,"color":"#102030"}],
         "cost":{"blocks":[{"id":"12","cost":40}],"clothes":[{"id":"hat","cost":5}]},"quests":{}}
        """;

    private MainSceneRun run = new();

    /// <summary>
    /// The catalogue is reached through a static property, so it is disposed here too, or its state
    /// could reach the next test.
    /// </summary>
    public void Dispose()
    {
        OrvanelModelDownloader.get.Dispose();
        run.Dispose();
    }

    private static OrvanelModelDownloader Catalogue => OrvanelModelDownloader.get;

    [Fact]
    public void BeforeAnyModelTheDefaultsAnswer()
    {
        Assert.Equal(["ALL", "NEWEST", "POPULAR", "MY_WORLDS"], Catalogue.GetFilters().Keys);
        Assert.Equal(["new", "popular"], Catalogue.GetTags().Keys);
        Assert.Null(Catalogue.GetFilter("ALL"));
        Assert.Equal(("", false, Color.White), (Catalogue.GetTagText("new"), Catalogue.GetTagVisiblity("new"), Catalogue.GetTagColor("new")));
        // With no model loaded, block 12 costs 10 and the hat 200; the model below prices them at
        // 40 and 5.
        Assert.Equal((10, 200), (Catalogue.GetPriceOfBlock(12), Catalogue.GetPriceOfClothes("hat")));
    }

    [Fact]
    public void AModelGivesItsWorldsEnabledFiltersTagsAndPricesAndBecomesTheBackup()
    {
        Assert.True(Catalogue.ParseMain(Model));
        Assert.Equal("Snow", Assert.Single(run.Worlds.worldsFromModel!).name);
        // OLD is in the model with enabled 0, so it is missing from the list and from the lookup
        // by id. The default filters are replaced, not added to.
        Assert.Equal(["ALL"], Catalogue.GetFilters().Keys);
        Assert.Null(Catalogue.GetFilter("OLD"));
        Assert.False(Catalogue.GetTagVisiblity("new"));
        Assert.Equal("#102030", "#" + Platform.Mathematics.ColorUtility.ToHtmlStringRGB(Catalogue.GetTagColor("new")));
        // A missing clothes price is free; a missing block price is the remote default.
        Assert.Equal((40, 10, 5, 0), (Catalogue.GetPriceOfBlock(12), Catalogue.GetPriceOfBlock(13), Catalogue.GetPriceOfClothes("hat"), Catalogue.GetPriceOfClothes("cap")));
        // The backup is the model's text unchanged, not a serialised copy.
        Assert.Equal(Model, Prefs.GetString(OrvanelModelDownloader.KEY_BACKUP_MODEL, ""));
    }

    [Fact]
    public void TheCataloguesQuestModelIsWhatTheWorldQuestsDrawFrom()
    {
        var quests = """{"questList":{"JumpXTimes":{"req_a":2,"req_b":5,"prize_a":10,"prize_b":100}},"questDistribution":{},"questParams":[]}""";
        // Null before parsing proves that the generator found afterwards came from this model.
        Assert.Null(WorldsQuests.GetGenerator(QuestType.JumpXTimes));

        Assert.True(Catalogue.ParseMain(Model.Replace("\"quests\":{}", "\"quests\":" + quests, StringComparison.Ordinal)));

        // The 11 fits req_a times 3 plus req_b: 2 * 3 + 5.
        Assert.Equal(11, WorldsQuests.GetGenerator(QuestType.JumpXTimes)!.GetStepsForQuest(3));
    }

    /// <summary>
    /// The rows fail at different depths: broken JSON, an array where an object is needed, no
    /// quests member, a block id of 70000 when a ushort ends at 65535, and two tags with the same
    /// value.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"iaps":[],"worlds":[],"filters":[],"tags":[],"cost":{"blocks":[],"clothes":[]}}""")]
    [InlineData("""{"iaps":[],"worlds":[],"filters":[],"tags":[],"cost":{"blocks":[{"id":"70000","cost":1}],"clothes":[]},"quests":{}}""")]
    [InlineData("""{"iaps":[],"worlds":[],"filters":[],"tags":[{"value":"a"},{"value":"a"}],"cost":{"blocks":[],"clothes":[]},"quests":{}}""")]
    public void ADamagedModelIsLoggedAndKeepsTheBackup(string damaged)
    {
        Assert.True(Catalogue.ParseMain(Model));
        Assert.False(Catalogue.ParseMain(damaged));
        Assert.Equal(Model, Prefs.GetString(OrvanelModelDownloader.KEY_BACKUP_MODEL, ""));
        Assert.True(run.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Error, "The world catalogue could not be read"));
    }

    [Fact]
    public void WithNoAnswerTheBackupStandsInAndWithoutOneTheBuildsCopy()
    {
        Catalogue.OnError("down");
        Assert.Equal(["Frost Isle", "Sunstone Canyon"], run.Worlds.worldsFromModel!.Select(w => w.name));
        // The build's copy brings world quests to draw too.
        Assert.NotNull(WorldsQuests.GetGenerator(QuestType.PlaceBlocksAny));
        // Written straight to Prefs, so the second failure must take its world from the stored
        // text and drop the two from the build's copy.
        Prefs.SetString(OrvanelModelDownloader.KEY_BACKUP_MODEL, Model);
        Catalogue.OnError("down");
        Assert.Equal("Snow", Assert.Single(run.Worlds.worldsFromModel!).name);
    }

    [Fact]
    public void TheModelIsAskedForByEditionAndPlayerAndItsWorldsOffered()
    {
        // The run made by the field initialiser is closed first and replaced by one whose server
        // answers; Dispose then closes the new one.
        run.Dispose();
        run = new MainSceneRun(serverDown: false);
        // Set before the download starts; requests for other paths get an empty success.
        run.Env.Backend.Handler = r => r.Path == "Fellwood/GetModel" ? LocalBackend.Answer.Ok(Model) : LocalBackend.Answer.Ok();
        Catalogue.DownloadModel();
        Assert.True(run.Env.StepUntil(() => run.Worlds.worldsFromModel is { Count: 1 }));
        var query = run.Env.Backend.To("Fellwood/GetModel").Single().Query;
        Assert.StartsWith("platform=android&gamename=", query, StringComparison.Ordinal);
        Assert.Contains("&playerId=", query, StringComparison.Ordinal);
    }
}
