/*
 * Drives a QuestManager with gameplay calls such as OnBlockPut, OnChat and OnFall, then reads the
 * progress from the player record. Most tests share one catalogue of ten quests, where a quest's
 * position serves as its id. The cap tests add limitQuests, claim quests with OnQuestDone and move
 * the wall clock or the stored reset time, followed by a host step where the window has to reopen.
 * State stored before a start goes in through beforeInit, which runs before the manager exists.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.Quests;

/// Gameplay events reach the global quests by type and parameter; the daily cap stops plain counting only.
public sealed class QuestManagerTests
{
    /// <summary>
    /// The id of 42 is a throwaway, since the manager renumbers global quests. An omitted parameter
    /// gives an empty list, not a zero or a blank entry.
    /// </summary>
    private static Quest Make(QuestType type, int steps = 100, int? intParam = null, string? stringParam = null) => new()
    {
        id = 42,
        type = type,
        stepsNeeded = steps,
        paramatersInt = intParam is { } i ? [i] : [],
        paramatersString = stringParam is { } s ? [s] : [],
    };

    /// <summary>
    /// The order is part of the tests: positions are the ids passed to Progress and the columns of
    /// the expected arrays. A quest inserted in the middle shifts them all.
    /// </summary>
    private static Quest[] Catalogue() =>
    [
        Make(QuestType.PlaceBlocksAny),
        Make(QuestType.PlaceBlocksX, intParam: 7),
        Make(QuestType.PlaceBlocksX, intParam: 8),
        Make(QuestType.DestroyX),
        Make(QuestType.TameOfX, stringParam: "cat"),
        Make(QuestType.TameOfX),
        Make(QuestType.JumpXTimes),
        Make(QuestType.FallX),
        Make(QuestType.ChatXTimes),
        Make(QuestType.ChatXPeople),
    ];

    [Fact]
    public void GlobalQuestIdsAreTheirPositionsAndAnUnknownIdIsNone()
    {
        using var world = new QuestWorld(Catalogue());
        // Every quest was made with id 42, so the run 0 to 9 can only come from the manager's
        // numbering.
        Assert.Equal(Enumerable.Range(0, 10), world.Quests.GetQuestList()!.Select(q => q.id));
        Assert.Equal(QuestType.DestroyX, world.Quests.GetQuestTypeById(3));
        Assert.Equal(QuestType.None, world.Quests.GetQuestTypeById(99));
        Assert.Null(world.Quests.GetQuestId(-1));
        // Positions 1 and 2 share this type; the lookup by type returns the earlier one.
        Assert.Same(world.Quests.GetQuestId(1), world.Quests.GetQuestFromTemplate(QuestType.PlaceBlocksX));
    }

    /// <summary>
    /// Putting block 7 counts for quest 0 (any block) and quest 1 (block 7), but not for quest 2
    /// (block 8). Taming a cat leaves quest 5 at zero, as it names no animal. Falls keep the
    /// largest value, 15, and not the sum of 27. Three chats with persons 1, 1 and 2 give 3 chats
    /// but 2 people.
    /// </summary>
    public static TheoryData<string, int[]> Events => new()
    {
        // Progress of quests 0..9 after the event.
        { "put 7", [1, 1, 0, 0, 0, 0, 0, 0, 0, 0] },
        { "put 8 twice", [2, 0, 2, 0, 0, 0, 0, 0, 0, 0] },
        { "destroy", [0, 0, 0, 1, 0, 0, 0, 0, 0, 0] },
        { "tame cat and dog", [0, 0, 0, 0, 1, 0, 0, 0, 0, 0] },
        { "falls 15 then 12", [0, 0, 0, 0, 0, 0, 0, 15, 0, 0] },
        { "chat 1, 1, 2", [0, 0, 0, 0, 0, 0, 0, 0, 3, 2] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EventsCountIntoTheQuestsTheyConcern(string name, int[] expected)
    {
        using var world = new QuestWorld(Catalogue());
        var quests = world.Quests;
        // The names must match the rows of Events: an unmatched name raises no event, and the
        // comparison then runs against untouched progress.
        switch (name)
        {
            case "put 7": quests.OnBlockPut(7); break;
            case "put 8 twice": quests.OnBlockPut(8); quests.OnBlockPut(8); break;
            case "destroy": quests.OnBlockDestroyed(7); break;
            case "tame cat and dog": quests.OnPetTame("cat"); quests.OnPetTame("dog"); break;
            // The closing fall of 0 must not reset the stored 15.
            case "falls 15 then 12": quests.OnFall(15); quests.OnFall(12); quests.OnFall(0); break;
            case "chat 1, 1, 2": quests.OnChat(1); quests.OnChat(1); quests.OnChat(2); break;
        }
        Assert.Equal(expected, Enumerable.Range(0, 10).Select(world.Progress));
    }

    [Fact]
    public void APlacedBlockPaysTheExperienceOfItsFirstCategoryEveryTimeAndReportsThatCategory()
    {
        using var world = new QuestWorld(Catalogue());
        // Each block's index equals its place in the array, so ids 0 to 3 can be used both for the
        // lookup and for OnBlockPut.
        var blocks = Enumerable.Range(0, 4).Select(i =>
        {
            var voxel = new GameObject("Block" + i).AddComponent<Voxel>();
            voxel.index = (ushort)i;
            return voxel;
        }).ToArray();
        Engine.Blocks = blocks;
        var settings = Manager.Get<ModelManager>()!.GetModule<ConfigModule>()!.settings;
        // One amount is stored as a string and the other as an int; both must be read as
        // experience. The 5 also replaces the authored 99.
        settings.SetString("exp.category.Wool", "5");
        settings.SetInt("exp.category.Rugs", 40);
        // Block 2 sits in both; the first category in the list is the one that pays.
        var authored = DataAsset.Create<ExpReward>();
        authored.amount = 99;
        // Nature has no reward, so it is reported but pays nothing. Glass has a reward but no
        // setting, and its amount stays 0. Block 0 is in no category.
        BlocksCategories.get!.categories =
        [
            new() { name = "Nature", voxels = [blocks[1].GameObject] },
            new() { name = "Wool", reward = authored, voxels = [blocks[2].GameObject] },
            new() { name = "Rugs", reward = DataAsset.Create<ExpReward>(), voxels = [blocks[2].GameObject, blocks[3].GameObject] },
            new() { name = "Glass", reward = DataAsset.Create<ExpReward>(), voxels = [blocks[3].GameObject] },
        ];
        // Comes after the blocks, settings and categories are in place, since it has to work from
        // all three.
        BlocksCategories.get.Init();
        var seen = new List<string>();
        world.Quests.placedCategory += c => seen.Add(c!.name);
        var progress = Manager.Get<ProgressManager>()!;

        // Block 2 pays Wool's 5 twice, block 1 reports Nature without pay, block 0 does neither,
        // and block 3 pays Rugs' 40: 50 in total with four reports.
        foreach (ushort id in new ushort[] { 2, 2, 1, 0, 3 }) world.Quests.OnBlockPut(id);

        Assert.Equal(5 + 5 + 40, progress.experienceAll);
        Assert.Equal(["Wool", "Wool", "Nature", "Rugs"], seen);
        Assert.Equal(0, BlocksCategories.get.categories[3].reward!.amount);
    }

    [Fact]
    public void JumpsCountAtMostOnceASecondOfGameTime()
    {
        using var world = new QuestWorld(Catalogue());
        world.Quests.OnJump();
        // Thirty frames are too short a gap, so the second jump is dropped. The third comes 90
        // frames after the first and counts, which makes two.
        world.World.Host.StepFrames(30);
        world.Quests.OnJump();
        world.World.Host.StepFrames(60);
        world.Quests.OnJump();
        Assert.Equal(2, world.Progress(6));
    }

    [Fact]
    public void AFinishedQuestIgnoresLaterCounts()
    {
        using var world = new QuestWorld([Make(QuestType.DestroyX, steps: 2)]);
        // Two blocks complete the quest; the third must leave progress at 2.
        for (var i = 0; i < 3; i++) world.Quests.OnBlockDestroyed(1);
        Assert.Contains(0, QuestWorld.Record.passedQuest);
        Assert.Equal(2, world.Progress(0));
        // Setting a value directly is held to the same rule as counting up.
        world.Quests.SetQuestOfType(QuestType.DestroyX, 50);
        Assert.Equal(2, world.Progress(0));
    }

    [Fact]
    public void TheTenthClaimClosesTheCapForPlainCountingUntilTheWindowEnds()
    {
        using var world = new QuestWorld(Catalogue(), limitQuests: true);
        var closed = 0;
        var opened = 0;
        world.Quests.OnBlockQuest = () => closed++;
        world.Quests.OnUnblockQuest = () => opened++;
        // Ten claims reach the cap, and the closing callback fires once, not per claim.
        for (var i = 0; i < 10; i++) world.Quests.OnQuestDone();
        Assert.True(world.Quests.blockQuests);
        Assert.Equal(1, closed);
        // Taken as a baseline, so the check does not depend on the counter starting at zero.
        var counted = ProgressCounter.GetCountFor(nameof(QuestType.PlaceBlocksAny));
        world.Quests.OnBlockPut(7);
        Assert.Equal(0, world.Progress(0));
        Assert.Equal(counted, ProgressCounter.GetCountFor(nameof(QuestType.PlaceBlocksAny)));
        // Quest 1 names block 7 and still counts while quest 0, which takes any block, stands
        // still.
        Assert.Equal(1, world.Progress(1));

        // One second past a full day puts the clock beyond the end of the window.
        WallClock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        // The window is reopened during a frame, so moving the clock needs a step after it.
        world.World.Host.Step();
        Assert.False(world.Quests.blockQuests);
        Assert.Equal(1, opened);
        Assert.Equal(0, world.Quests.questDone);
        // The count in memory is back to 0, while the stored one still reads 10 at this point.
        Assert.Equal(10, Prefs.GetInt(QuestManager.DONE_TODAY_KEY));
    }

    [Fact]
    public void WithoutTheLimitClaimsAreNotCounted()
    {
        using var world = new QuestWorld(Catalogue());
        // Twelve is more than the cap of ten, so a cap that ignored limitQuests would show.
        for (var i = 0; i < 12; i++) world.Quests.OnQuestDone();
        Assert.False(world.Quests.blockQuests);
        Assert.Equal(0, world.Quests.questDone);
    }

    [Fact]
    public void AnExpiredWindowAfterARestartKeepsItsCountAndOpensAgainAfterTheClosingClaim()
    {
        // The reset time lies an hour in the past with 5 claims stored, and both are written
        // before the manager is created.
        using var world = new QuestWorld(Catalogue(), limitQuests: true, beforeInit: () =>
        {
            Prefs.SetString(QuestManager.RESET_TIME_KEY, HeadlessHost.ClockStart.AddHours(-1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Prefs.SetInt(QuestManager.DONE_TODAY_KEY, 5);
        });
        Assert.Equal(5, world.Quests.questDone);
        Assert.False(world.Quests.blockQuests);
        // Five stored claims plus five new ones make ten, which closes the cap although the window
        // has already run out; the next step reopens it.
        for (var i = 0; i < 5; i++) world.Quests.OnQuestDone();
        Assert.True(world.Quests.blockQuests);
        world.World.Host.Step();
        Assert.False(world.Quests.blockQuests);
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 2430 s gives 40min, 7530 s gives 2h 5min and 59 s gives
    /// 0min. The hours appear only once there is one.
    /// </summary>
    [Theory]
    [InlineData(40 * 60 + 30, "40min")]
    [InlineData(125 * 60 + 30, "2h 5min")]
    [InlineData(59, "0min")]
    public void AStoredOpenWindowAtTheCapStartsClosedAndTellsTheTimeLeft(int secondsLeft, string text)
    {
        using var world = new QuestWorld(Catalogue(), limitQuests: true, beforeInit: () =>
        {
            Prefs.SetString(QuestManager.RESET_TIME_KEY, HeadlessHost.ClockStart.AddSeconds(secondsLeft).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Prefs.SetInt(QuestManager.DONE_TODAY_KEY, 10);
        });
        Assert.True(world.Quests.blockQuests);
        Assert.Equal(text, world.Quests.GetTimeString());
    }

    /// <summary>
    /// Up to 7 claims three quests are shown, then 10 - 8 = 2 and 10 - 9 = 1. At 10 one stays
    /// visible, and 11, beyond the cap, gives three again.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 3)]
    public void TheVisibleListShrinksAsTheCapNears(int done, int shown) =>
        Assert.Equal(shown, new QuestManager { questDone = done }.PossibleQuest());

    [Fact]
    public void HardCodedTextsFallBackToEmpty()
    {
        Assert.Equal("", QuestManager.getQuestTitleHardCoded(QuestType.GetXWardrobeValue));
        // The {0} stays in the raw text; it is a placeholder for whoever formats the description.
        Assert.Equal("Get {0} in glamour value.", QuestManager.getQuestDescriptionHardCoded(QuestType.GetXWardrobeValue));
        Assert.Equal("", QuestManager.getQuestDescriptionHardCoded(QuestType.None));
        Assert.Equal(ParameterType.None, QuestManager.GetNeededParameter(QuestType.None));
        Assert.Equal(ParameterType.Animal, QuestManager.GetNeededParameter(QuestType.TameOfX));
    }
}
