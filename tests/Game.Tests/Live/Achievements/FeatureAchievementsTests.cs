using Common.Managers;
using Game.Tests.Game;
using Tessaly;

namespace Game.Tests.Live.Achievements;

/// The features count toward the achievements the shipped settings switch on, each under its own key.
public sealed class FeatureAchievementsTests
{
    public static TheoryData<string, Action> Features => new()
    {
        { "blocks", PlaceABlockBeforeThePlayer },
        { "enemies.killed", Gameplay.EnemyKill.Report },
        { "clothes", () => Gameplay.PlayerData.get.playerItems.OnItemUnlock(Gameplay.BodyPart.Legs, 3, true) },
    };

    private static void PlaceABlockBeforeThePlayer()
    {
        var player = PlayerMovement.instance!.Transform.Position;
        var ground = GameBoot.GroundBelow(player + new Vector3(2, 0, 0))!;
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(ground) + Vector3.UnitY)!, 5);
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void TheFeatureCountsOneTowardItsAchievement(string key, Action feature)
    {
        using var boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var achievements = Manager.Get<AbstractAchievementManager>()!;
        var achievement = achievements.configs.Single(c => c.modelSettingsKey == key);
        var before = achievements.GetProgress(achievement);

        feature();
        boot.StepFor(0.5f);

        Assert.Equal(before + 1, achievements.GetProgress(achievement));
    }
}
