/*
 * Feeds the survival voxel action one aimed cell, with and without the combat semaphore taken, and
 * checks whether the action keeps that cell as its hit.
 */
using Game.Tests.Player;
using Gameplay;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// Block editing in a survival world, where the fight turns it off.
public sealed class SurvivalEditingTests : IDisposable
{
    private readonly PlayWorld world = new(extendManagers: root => PlayWorld.Child<SurvivalManager>(root));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DuringAFightTheAimIsNotFollowedAndTheCubeIsGone(bool fighting)
    {
        var survival = global::Common.Managers.Manager.Get<SurvivalManager>()!;
        // Taken before Update, since the action is updated just once and must already find the
        // fight on.
        if (fighting) survival.TakeCombatSemaphore();
        var action = Assert.IsType<SurvivalVoxelHoverAction>(world.VoxelAction);
        var aimed = world.Cell(8, 7, 11);

        action.Update(new RaycastHitInfo(default, aimed, null));

        Assert.Equal(fighting ? null : aimed, action.hitInfo.voxelHit);
        // The cube's graphics may not exist at all, and that counts as hidden too.
        if (fighting) Assert.False(action.SelectedBlockGraphics?.Enabled ?? false);
    }
}
