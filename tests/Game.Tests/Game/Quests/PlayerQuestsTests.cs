/*
 * Feeds movement, jumps and destroyed blocks into the quest record of a QuestWorld and checks the
 * progress, what is stored and which record does the storing. Progress lives in the PlayerQuests
 * record held by PlayerData and reaches the prefs when FrequentSave fires, so a test that reads
 * stored values has to trigger that first. Quests are addressed by their position in the list
 * given to the world. The restart test opens two worlds in turn over one data folder.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.Quests;

/// Movement becomes distance quest progress in whole units; the record survives a restart and a replaced record stops saving.
public sealed class PlayerQuestsTests : IDisposable
{
    /// <summary>
    /// Each test gets a folder of its own, as xunit makes a new instance per test, so stored
    /// records cannot leak between tests.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("quests").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    /// <summary>
    /// Positions 0 to 3 are walking, swimming, vehicle and height, as the tests index them. The
    /// target of 1000 is far above what the tests reach, so no quest finishes partway.
    /// </summary>
    private static Quest[] Distances() =>
    [
        new() { type = QuestType.WalkDistance, stepsNeeded = 1000 },
        new() { type = QuestType.SwimDistance, stepsNeeded = 1000 },
        new() { type = QuestType.VehicleDistance, stepsNeeded = 1000 },
        new() { type = QuestType.ReachHeight, stepsNeeded = 1000 },
    ];

    /// <summary>
    /// Fractions carry over between steps: 0.4 twice is 0.8 and gives 0, three times is 1.2 and
    /// gives 1, six times is 2.4 and gives 2. A step of 34 is too long to count, steps in water go
    /// to swimming, and flying feeds neither.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2, PlayerMovement.Mode.WALKING, false, 0, 0)]
    [InlineData(0.4f, 3, PlayerMovement.Mode.WALKING, false, 1, 0)]
    [InlineData(0.4f, 6, PlayerMovement.Mode.WALKING, false, 2, 0)]
    [InlineData(1.5f, 2, PlayerMovement.Mode.WALKING, false, 3, 0)]
    [InlineData(1.5f, 4, PlayerMovement.Mode.WALKING, false, 6, 0)]
    [InlineData(34f, 1, PlayerMovement.Mode.WALKING, false, 0, 0)]
    [InlineData(1.5f, 2, PlayerMovement.Mode.WALKING, true, 0, 3)]
    [InlineData(1.5f, 2, PlayerMovement.Mode.FLYING, false, 0, 0)]
    public void StepsGainTheWholeUnitsPassed(float step, int count, PlayerMovement.Mode mode, bool inWater, int walked, int swum)
    {
        using var world = new QuestWorld(Distances());
        for (var i = 0; i < count; i++) QuestWorld.Record.InformOnPlayerWalk(new Vector3(0, 12.9f, 0), step, mode, inWater);
        Assert.Equal(walked, world.Progress(0));
        Assert.Equal(swum, world.Progress(1));
        // Height 12.9 counts as 12 and is not added up over repeated calls. A step above MAX_STEP
        // is dropped whole, so it gives no height either.
        Assert.Equal(step > PlayerQuests.MAX_STEP ? 0 : 12, world.Progress(3));
    }

    [Fact]
    public void OneVehicleMoveCountsAtOnce()
    {
        using var world = new QuestWorld(Distances());
        world.Quests.InformOnPlayerWalk(Vector3.Zero, 5f, PlayerMovement.Mode.MOUNTED_VEHICLE, false);
        Assert.Equal(5, world.Progress(2));
        Assert.Equal(5f, world.Quests.distanceByMode[PlayerMovement.Mode.MOUNTED_VEHICLE]);
    }

    [Fact]
    public void TheRecordComesBackAfterARestart()
    {
        using (var world = new QuestWorld([new Quest { type = QuestType.DestroyX, stepsNeeded = 2 }, new Quest { type = QuestType.JumpXTimes, stepsNeeded = 5 }], dataDir: dataDir))
        {
            // Two blocks meet the target of 2 and pass quest 0, while the single jump leaves quest
            // 1 partway, so both kinds of state are stored.
            world.Quests.OnBlockDestroyed(1);
            world.Quests.OnBlockDestroyed(1);
            world.Quests.OnJump();
            QuestWorld.Record.InformOnPlayerWalk(Vector3.Zero, 0.7f, PlayerMovement.Mode.WALKING, false);
            // Progress 4 against a target of 1 passes the world quest, which is counted once and
            // not four times.
            QuestWorld.Record.SetWorldQuestProgress(new Quest { id = 3, stepsNeeded = 1 }, 4);
            // Has to run before the world is disposed, since this is what writes the record to the
            // prefs.
            Manager.Get<GameCallbacksManager>()!.FrequentSave();
        }
        using (var world = new QuestWorld([new Quest { type = QuestType.DestroyX, stepsNeeded = 2 }, new Quest { type = QuestType.JumpXTimes, stepsNeeded = 5 }], dataDir: dataDir))
        {
            var record = QuestWorld.Record;
            Assert.Contains(0, record.passedQuest);
            Assert.Equal(1, record.GetQuestProgress(1));
            Assert.Equal(0.7f, record.totalWalkingDistance, 3);
            Assert.Equal(1, record.totalWorldQuestPassed);
            Assert.Single(record.currentWorldQuestProgress);
            Assert.Contains("\"questProgressArray\"", Prefs.GetString(PlayerQuests.SAVE_KEY), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AReplacedRecordNoLongerSaves()
    {
        using var world = new QuestWorld([new Quest { type = QuestType.DestroyX, stepsNeeded = 10 }]);
        var old = QuestWorld.Record;
        // Puts a new record in place while the test keeps the old one. Both then gain progress
        // before the save, so a stored 3 would mean that the old record still writes.
        PlayerData.get.OnWorldChange();
        old.InformOnQuestIncrease(0, 3);
        QuestWorld.Record.InformOnQuestIncrease(0, 1);
        Manager.Get<GameCallbacksManager>()!.FrequentSave();
        Assert.Equal(1, PlayerQuests.LoadFromPrefs().GetQuestProgress(0));
    }

    [Fact]
    public void ARecordJoinsTheSaveTicksOnceHoweverOftenItIsAsked()
    {
        using var world = new QuestWorld([new Quest { type = QuestType.DestroyX, stepsNeeded = 10 }]);
        var record = QuestWorld.Record;
        record.JoinSaveTicks();
        record.JoinSaveTicks();
        // One leave must undo both joins. Had the record been added twice, one entry would remain
        // and the 4 would be stored.
        record.LeaveSaveTicks();
        record.InformOnQuestIncrease(0, 4);
        Manager.Get<GameCallbacksManager>()!.FrequentSave();
        Assert.Equal(0, PlayerQuests.LoadFromPrefs().GetQuestProgress(0));
    }

    [Fact]
    public void ARecordMadeBeforeTheManagersWereUpStillSavesOnce()
    {
        PlayerQuests? early = null;
        // The callback takes a record before the managers exist, and freshRecord: false keeps the
        // world from replacing it. The record can then only join the save ticks later, once the
        // managers are up.
        using var world = new QuestWorld([new Quest { type = QuestType.DestroyX, stepsNeeded = 10 }], freshRecord: false, beforeInit: () =>
        {
            PlayerData.get.Dispose();
            early = PlayerData.get.playerQuests;
        });
        Assert.Same(early, QuestWorld.Record);
        early!.InformOnQuestIncrease(0, 2);
        Manager.Get<GameCallbacksManager>()!.FrequentSave();
        Assert.Equal(2, PlayerQuests.LoadFromPrefs().GetQuestProgress(0));
    }

    [Fact]
    public void PassedWorldQuestsAreCountedByTheirWholeWorldId()
    {
        var record = new PlayerQuests();
        // Keys are a quest id, a dot and the world id. For w1, quests 3 and 8 count; 3.w10 merely
        // begins alike and 4.w1 is not passed, so the result is 2.
        foreach (var (key, passed) in new[] { ("3.w1", true), ("8.w1", true), ("3.w10", true), ("4.w1", false) })
            record.currentWorldQuestProgress[key] = new PlayerQuests.WorldQuestProgress { id = key, passed = passed };
        Assert.Equal(2, record.GetQuestCountPassedInWorld("w1"));
        Assert.Equal(0, record.GetQuestCountPassedInWorld(""));
    }
}
