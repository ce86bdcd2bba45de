/*
 * Builds a one-cell pond in front of the player, lets the hover action find it, and then taps with
 * or without the water still there. The action is created by the test and driven directly, Update
 * for the offer and OnFishing for the tap.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// The fishing button looks for the water once more as it is tapped: water gone since the offer opens nothing.
public sealed class FishingOfferRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheTapOpensFishingOnlyWhenTheWaterIsStillThere(bool waterStays, bool opens)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingEnabled, 30), "Fishing never came on.");
        var fishing = new FishingHoverAction(new HoverActionsConnector(null));
        var angler = PlayerFishingController.Find()!.Transform;
        // The pond lies one cell below the probed point, and the probed cell itself is cleared so
        // that nothing covers the water.
        var probe = Engine.PositionToVoxelInfo(angler.Position + angler.Forward * FishingHoverAction.ProbeDistance)!;
        var pond = probe.chunk.GetVoxelInfo(probe.index.x, probe.index.y - 1, probe.index.z)!;
        probe.SetVoxel(0, true, 0);
        pond.SetVoxel(Engine.usefulIDs.waterBlockID, true, 0);
        // The hit is empty, so the water has to be found from where the player stands and faces.
        fishing.Update(new RaycastHitInfo(default(RaycastHit), null, null));
        Assert.NotNull(fishing.firstWaterBlock);

        // Changed only after the offer has its water block, so a tap that trusted the earlier find
        // would still open fishing.
        if (!waterStays) pond.SetVoxel(Engine.usefulIDs.stoneBlockID, true, 0);
        fishing.OnFishing();
        boot.StepFor(0.3f);

        Assert.Equal(opens, boot.Current is FishingState);
    }
}
