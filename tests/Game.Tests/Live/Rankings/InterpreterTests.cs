/*
 * Feeds saved player data to three interpreters and checks what each puts on a ranking row: the
 * band icon, the level line and the head. Row builds a bare row with its parts hidden, SetElement
 * fills it, and the tests read the row back. The host is created first, as a field, and is up
 * while the objects are made. Data that is missing or unreadable must still leave the row in a
 * defined state.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Live.Rankings;

/// The player data on ranking rows: the level band's icon, clamped to the last, and the level line, today's for
/// the player's own row and the saved one for the others.
public sealed class InterpreterTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly LevelOrderInterpreter order = new GameObject("Order").AddComponent<LevelOrderInterpreter>();

    /// <summary>
    /// Three icons make 0 to 2 the valid bands, which the cases below rely on.
    /// </summary>
    public InterpreterTests() => order.icons = [.. Enumerable.Range(0, 3).Select(_ => Sprite.Create(new Texture2D(2, 2)))];

    public void Dispose() => host.Dispose();

    private static RankingScoreElement Row()
    {
        var row = new GameObject("Row").AddComponent<RankingScoreElement>();
        row.playerAvatar = new GameObject("Avatar").AddComponent<Image>();
        // Starts hidden, so a test can see that SetElement switches the avatar on.
        row.playerAvatar.GameObject.SetActive(false);
        var line = new GameObject("Line");
        line.Transform.SetParent(row.Transform, false);
        new GameObject("Text").AddComponent<Text>().Transform.SetParent(line.Transform, false);
        line.SetActive(false);
        row.customPlayerDataElement = line;
        return row;
    }

    /// <summary>
    /// Empty texts are left out, so a row whose level line was never filled gives an empty array.
    /// </summary>
    private static string[] Lines(RankingScoreElement row) =>
        [.. row.GetComponentsInChildren<Text>().Select(t => t.Value).Where(v => v.Length > 0)];

    /// <summary>
    /// With three icons the last band is 2, so level 40 gets the same band as level 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 2)]
    [InlineData(40, 2)]
    public void TheBandIsTheLevelOverTheStepUpToTheLastIcon(int level, int band) => Assert.Equal(band, order.Order(level));

    /// <summary>
    /// A saved band is trimmed before it is read. Unlike a level in Order, a band out of range is
    /// not clamped to the last icon: "3" is one past the end and falls back to the first, as do a
    /// negative, a word and a missing entry.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData(" 2 ", 2)]
    [InlineData("3", 0)]
    [InlineData("-1", 0)]
    [InlineData("gold", 0)]
    [InlineData(null, 0)]
    public void ARowShowsTheIconOfItsBand(string? saved, int icon)
    {
        var row = Row();
        var data = saved == null ? new Dictionary<string, string>() : new Dictionary<string, string> { [LevelOrderInterpreter.KEY] = saved };

        order.SetElement(row, data, new RankingModel.ScoreData());

        Assert.True(row.playerAvatar!.GameObject.ActiveSelf);
        Assert.Same(order.icons[icon], row.playerAvatar.Sprite);
    }

    /// <summary>
    /// The saved level is 7 and the player's current one is 4, so the two sources can be told
    /// apart: the player's own row shows 4 and another's shows 7. For another's row, a saved level
    /// that is no number or is missing gives no line at all.
    /// </summary>
    [Theory]
    [InlineData("7", false, new[] { "Level 7" })]
    [InlineData("7", true, new[] { "Level 4" })]
    [InlineData("seven", false, new string[0])]
    [InlineData(null, false, new string[0])]
    public void TheLevelLineIsTheSavedLevelOrTodaysForThePlayer(string? saved, bool mine, string[] lines)
    {
        var root = new GameObject("Managers");
        var progressObject = new GameObject("Progress");
        progressObject.Transform.SetParent(root.Transform, false);
        var progress = progressObject.AddComponent<ProgressManager>();
        // The progress manager is already under the root when the container is added, and the
        // interpreter gets today's level from it.
        root.AddComponent<ManagersContainer>();
        progress.level = 4;
        var row = Row();
        var data = saved == null ? new Dictionary<string, string>() : new Dictionary<string, string> { [PlayerLevelInterpreter.KEY] = saved };

        new GameObject("Level").AddComponent<PlayerLevelInterpreter>().SetElement(row, data, new RankingModel.ScoreData { isItMe = mine });

        Assert.Equal(lines, Lines(row));
    }

    private static SkinList Skins(int count)
    {
        var list = new GameObject("Skins").AddComponent<SkinList>();
        for (var i = 0; i < count; i++) list.possibleSkins.Add(new SkinList.Skin(0, new Texture2D(64, 64) { Name = "skin" + i }, SkinList.Skin.Gender.MALE));
        // Called after the skins are in the list, and before a head sprite is asked for.
        list.Init();
        return list;
    }

    /// <summary>
    /// With three skins a saved index past the end wraps round instead of falling back: 4 gives 4
    /// mod 3 = 1. A word or a missing entry gives head 0.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("4", 1)]
    [InlineData("cap", 0)]
    [InlineData(null, 0)]
    public void ARowShowsTheHeadTheScoreWasSavedIn(string? saved, int head)
    {
        var skins = Skins(3);
        var row = Row();
        var data = saved == null ? new Dictionary<string, string>() : new Dictionary<string, string> { [PlayerAvatarInterpreter.KEY] = saved };

        new GameObject("Avatar").AddComponent<PlayerAvatarInterpreter>().SetElement(row, data, new RankingModel.ScoreData());

        Assert.True(row.playerAvatar!.GameObject.ActiveSelf);
        // Compares by reference, so getSprite has to return the same object when asked again for
        // the same head.
        Assert.Same(skins.getSprite(BodyPart.Head, head), row.playerAvatar.Sprite);
    }

    /// <summary>
    /// No player exists in this test, and the null result stands for having no head to save.
    /// </summary>
    [Fact]
    public void WithoutAPlayerNoHeadIsSentWithTheScore() =>
        Assert.Null(new GameObject("Avatar").AddComponent<PlayerAvatarInterpreter>().PrepareForSerialization());
}
