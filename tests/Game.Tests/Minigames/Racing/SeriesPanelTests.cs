/*
 * Checks what the race start window shows for the ladder, tournament and gang series. Each test
 * builds a series of VsRace stages with Series and Stage, prepares a panel, calls SetupRaceInfo
 * with the shared window and reads back texts, sprites and active flags. The ladder and tournament
 * panels are wired by hand, while the gang panel comes from the scene's own view builder. The
 * ladder and gang panels also put a reward picture on the window, so its rewardImage is made in
 * the constructor, before a panel is set up.
 */
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Minigames.Racing;

/// The start screen's panels of the ladder and the tournament series.
public sealed class SeriesPanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the host stands before the window's
    /// game object is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly RaceStartStateConnector window = new GameObject("Window").AddComponent<RaceStartStateConnector>();

    public SeriesPanelTests() => window.rewardImage = new GameObject("Reward").AddComponent<Image>();

    public void Dispose() => host.Dispose();

    private static Sprite Sprite(string name)
    {
        var sprite = Platform.Rendering.Sprite.Create(new Texture2D(2, 2));
        sprite.Name = name;
        return sprite;
    }

    private static T Series<T>(int stages, int current, Func<int, Race> stage) where T : RaceSeries, new()
    {
        var series = new T { Name = typeof(T).Name };
        // The callback receives the indexes 0 to stages - 1, which lets each stage carry its own
        // number into names, pay and sprites.
        series.raceStages = [.. Enumerable.Range(0, stages).Select(stage)];
        series.currentStageIndex = current;
        return series;
    }

    private static VsRace Stage(int i)
    {
        // Pay and picture both follow from the index, so a mixed-up row shows at once: stage 2
        // pays 300 and its opponent drives "car2".
        var race = new VsRace { Name = "Stage" + i, rewards = [new MinigameReward { reward = new CurrencyReward(), amount = 100 * (i + 1) }] };
        race.enemyConfig = new DragMinigame.DragRacingEnemyConfig { carConfig = new DragMinigame.DragRacingCarConfig { carSprite = Sprite("car" + i) } };
        return race;
    }

    /// <summary>
    /// Builds the row template by hand, then sets up a ladder panel with it. The number of reward
    /// pictures is given apart from the number of stages, because sharing few pictures among many
    /// stages is what the tests look at.
    /// </summary>
    private LadderRaceStartStateCustomGraphics Ladder(int stages, int current, int pictures)
    {
        var template = new GameObject("Row");
        var row = template.AddComponent<LadderRaceGraphics>();
        row.enemyCarImage = Child<Image>(template, "Car");
        row.rewardImage = Child<Image>(template, "Reward");
        row.rewardAmountText = Child<Text>(template, "Amount");
        row.raceText = Child<Text>(template, "Number");
        row.activeSceneObject = new GameObject("Marked");
        row.activeSceneObject.Transform.SetParent(template.Transform, false);
        // Starts switched off, so a row is seen as marked only if the setup turned this object on.
        row.activeSceneObject.SetActive(false);
        var panel = new GameObject("Ladder").AddComponent<LadderRaceStartStateCustomGraphics>();
        panel.ladderRaceTemplate = row;
        panel.ScrollParent = panel.Transform;
        panel.spriteRewards = [.. Enumerable.Range(0, pictures).Select(i => Sprite("tier" + i))];
        panel.SetupRaceInfo(Series<RaceSeriesLadder>(stages, current, Stage), window);
        return panel;
    }

    private static T Child<T>(GameObject parent, string name) where T : Behaviour, new()
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child.AddComponent<T>();
    }

    [Fact]
    public void TheLadderListsTheStagesAheadWithTheirTiersAndMarksTheCurrentOne()
    {
        // Six stages with index 2 as the current one leave stages 2 to 5 to list, numbered from
        // one as #3 to #6. Six stages over three pictures make two stages a picture: stages 2 and
        // 3 get tier1, stages 4 and 5 get tier2.
        var panel = Ladder(6, 2, 3);
        Assert.Equal(["Race #3", "Race #4", "Race #5", "Race #6"], panel.rows.Select(r => r.raceText!.Value));
        Assert.Equal(["tier1", "tier1", "tier2", "tier2"], panel.rows.Select(r => r.rewardImage!.Sprite!.Name));
        Assert.Equal(["car2", "car3", "car4", "car5"], panel.rows.Select(r => r.enemyCarImage!.Sprite!.Name));
        // Every row shows 300, the pay of the current stage (100 * (2 + 1)), and not the pay of
        // its own stage.
        Assert.All(panel.rows, r => Assert.Equal("300", r.rewardAmountText!.Value));
        Assert.Equal([true, false, false, false], panel.rows.Select(r => r.activeSceneObject!.ActiveSelf));
        Assert.Equal("tier1", window.rewardImage!.Sprite!.Name);
    }

    [Theory]
    [InlineData(7, 3, 6, "tier2")]
    [InlineData(2, 3, 1, "tier1")]
    public void AStagePastTheTiersTakesTheLastAndAShortLadderGivesEachStageItsOwn(int stages, int pictures, int stage, string tier)
    {
        // Seven stages over three pictures make two a picture in whole numbers, so stage 6 would
        // fall on picture 3, past the last one, and takes tier2. Two stages over three pictures
        // would make zero a picture; each stage then takes the picture of its own index.
        Assert.Equal(tier, Ladder(stages, 0, pictures).RewardSprite(stage, stages)!.Name);
    }

    [Fact]
    public void TheTournamentNamesTheOpponentsOfTheStagesReachedAndMarksThoseWon()
    {
        var panel = new GameObject("Tournament").AddComponent<TournamentRaceStartStateCustomGraphics>();
        panel.rewardsTexts = [.. Enumerable.Range(0, 3).Select(i => new GameObject("Reward" + i).AddComponent<Text>())];
        // The rounds have four, two and one name slots, as in a knockout table.
        panel.opponentNames = [Names(4), Names(2), Names(1)];
        panel.activateAfterWin = [Marks(), Marks(), Marks()];
        panel.firstOpponent = new GameObject("First").AddComponent<Text>();
        var tournament = Series<RaceSeriesTournament>(3, 1, Stage);
        tournament.opponentNames = ["A", "B", "C", "D", "E"];

        panel.SetupRaceInfo(tournament, window);

        // A is the first opponent and has a label of its own, so the first round lists the other
        // four names.
        Assert.Equal(["B", "C", "D", "E"], Texts(panel.opponentNames[0]));
        // The second round, reached with stage index 1, takes every second name of the first
        // round's B, C, D, E.
        Assert.Equal(["C", "E"], Texts(panel.opponentNames[1]));
        // The third round is not reached yet, so its slot is emptied and names nobody.
        Assert.Equal([""], Texts(panel.opponentNames[2]));
        Assert.Equal([true, false, false], panel.activateAfterWin.Select(m => m.sceneObjects[0].ActiveSelf));
        Assert.Equal("A", panel.firstOpponent.Value);
        // Only the last round's pay carries the "REWARD: " prefix.
        Assert.Equal(["100", "200", "REWARD: 300"], panel.rewardsTexts.Select(t => t.Value));
    }

    /// The gang panel the town's gang series opens with: every member with its stage's pay, those beaten greyed,
    /// the one to race now marked and its reward on the screen.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheGangShowsEveryMemberWithItsPayTheBeatenGreyedAndTheNextMarked(int current)
    {
        // With current 0 nobody is beaten yet; with 2 the first two are beaten and the boss is
        // next, so both ends of the row are covered.
        var gang = Series<RaceSeriesGang>(3, current, Stage);
        gang.gangMembers = [Sprite("first"), Sprite("second"), Sprite("boss")];
        // Instantiating the real view also checks its wiring: a member without its image, text or
        // marker would break the assertions below.
        var panel = EngineObject.Instantiate(global::Scenes.RacePanelViews.Gang(3)).GetComponent<GangRaceStartStateCustomGraphics>()!;

        panel.SetupRaceInfo(gang, window);

        var members = panel.gangMemberGraphics;
        Assert.Equal(["first", "second", "boss"], members.Select(m => m.gangMemberImage!.Sprite!.Name));
        Assert.Equal(["100", "200", "300"], members.Select(m => m.rewardAmountText!.Value));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == current), members.Select(m => m.activeSceneObject!.ActiveSelf));
        // A member counts as greyed when its first colour controller repeats the beaten colour;
        // with current 2 that holds for members 0 and 1.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < current), members.Select(m => m.completedColorControllers[0].repeater == m.beatenColor));
        Assert.Same(members[current].GetRewardSprite(), window.rewardImage!.Sprite);
        // The check above would also pass if both sprites were null, so this one makes sure there
        // is a picture at all.
        Assert.NotNull(window.rewardImage.Sprite);
    }

    private static TournamentRaceStartStateCustomGraphics.SceneObjectList Names(int count) =>
        new() { sceneObjects = [.. Enumerable.Range(0, count).Select(i => new GameObject("Name" + i).AddComponent<Text>().GameObject)] };

    private static TournamentRaceStartStateCustomGraphics.SceneObjectList Marks()
    {
        var mark = new GameObject("Won");
        // Switched off at first, so an active mark can only come from the panel's setup.
        mark.SetActive(false);
        return new() { sceneObjects = [mark] };
    }

    private static List<string> Texts(TournamentRaceStartStateCustomGraphics.SceneObjectList list) =>
        [.. list.sceneObjects.Select(o => o.GetComponent<Text>()!.Value)];
}
