/*
 * Checks in the booted game that single gameplay actions raise the right achievement by the right
 * amount. Each test plays from the title, waits until the player has landed, notes the progress,
 * acts, and steps half a second before it compares. Blocks are placed through the player's own
 * click path, while a crop is put down directly in the voxel world, which shows that only the
 * player's building counts.
 */
using Common.Managers;
using Game.Tests.Game;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Live.Achievements;

/// The features count toward the achievements the shipped settings switch on, each under its own key.
public sealed class FeatureAchievementsTests
{
    /// <summary>
    /// The actions are delegates because the data is made before any game is booted; each reaches
    /// for the player or its data only when the test calls it.
    /// </summary>
    public static TheoryData<string, Action> Features => new()
    {
        { "blocks", () => PlaceABlockAsThePlayer(2) },
        { "enemies.killed", Gameplay.EnemyKill.Report },
        { "clothes", () => Gameplay.PlayerData.get.playerItems.OnItemUnlock(Gameplay.BodyPart.Legs, 3, true) },
        { "traveled.distance", () => Gameplay.PlayerData.get.playerQuests.InformOnPlayerWalk(Vector3.Zero, 1f, PlayerMovement.Mode.WALKING, false) },
    };

    /// <summary>
    /// Finds the ground below a point the given distance along X from the player and returns the
    /// voxel one unit above it.
    /// </summary>
    private static VoxelInfo AboveTheGround(float ahead)
    {
        var ground = GameBoot.GroundBelow(PlayerMovement.instance!.Transform.Position + new Vector3(ahead, 0, 0))!;
        return Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(ground) + Vector3.UnitY)!;
    }

    /// A click on the ground's top face, as the aim hands it over.
    private static void PlaceABlockAsThePlayer(float ahead)
    {
        var ground = GameBoot.GroundBelow(PlayerMovement.instance!.Transform.Position + new Vector3(ahead, 0, 0))!;
        // The click names two cells: the ground voxel that was hit and the free one on its top
        // face, where the new block goes.
        var above = new Index(ground.index.x, ground.index.y + 1, ground.index.z);
        // The held block is chosen before the click is handed over.
        ExampleInventory.HeldBlock = 5;
        Assert.True(new HoverActionsConnector(PlayerMovement.instance).OnVoxelPlace(new VoxelInfo(ground.index, above, ground.chunk)));
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void TheFeatureCountsOneTowardItsAchievement(string key, Action feature)
    {
        using var boot = new GameBoot();
        boot.Play(boot.ToTitle());
        // The player must stand in the world first, since the block actions look for ground
        // relative to the player's position.
        boot.WaitForLanding();
        var achievements = Manager.Get<AbstractAchievementManager>()!;
        var achievement = achievements.configs.Single(c => c.modelSettingsKey == key);
        // Progress is compared as a difference, so whatever the game counted on the way here
        // doesn't matter.
        var before = achievements.GetProgress(achievement);

        feature();
        boot.StepFor(0.5f);

        Assert.Equal(before + 1, achievements.GetProgress(achievement));
    }

    [Fact]
    public void TheBuilderCountsTheBlocksThePlayerPlacesAsThePlaceQuestDoesAndNotACropTheWorldPutsDown()
    {
        using var boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var achievements = Manager.Get<AbstractAchievementManager>()!;
        var builder = achievements.configs.Single(c => c.modelSettingsKey == "blocks");
        var quest = DataAsset.Create<Gameplay.QuestsV2.PlaceBlockDataProvider>();
        var (achievedBefore, questBefore) = (achievements.GetProgress(builder), quest.GetProgress());

        // Two distances, so that the second click hits a fresh column and not the block just
        // placed.
        PlaceABlockAsThePlayer(2);
        PlaceABlockAsThePlayer(3);
        boot.StepFor(0.5f);
        Assert.Equal(2, quest.GetProgress() - questBefore);
        Assert.Equal(2, achievements.GetProgress(builder) - achievedBefore);

        var crop = Manager.Get<Gameplay.FarmingManager>()!.growablesData.First();
        // Goes straight to the voxel world without the player's connector, and on the other side
        // of the player from the two blocks. The count must still stand at 2 afterwards.
        Voxel.PlaceBlock(AboveTheGround(-2), crop.initialBlockIndex);
        boot.StepFor(0.5f);
        Assert.Equal(2, achievements.GetProgress(builder) - achievedBefore);
    }
}
