/*
 * Checks switching of a voxel block: a SwitchVoxelEvents registered for the oak log id makes an
 * aimed log offered through a fact, and using it writes the counterpart id into the cell. Both
 * tests register the lever first, then place the block and aim, then switch, once through the HUD
 * button and once by calling the hover action directly.
 */
using Common.Facts;
using Game.Tests.Player;
using Game.Tests.Tessaly.Behaviours;
using Platform.Core;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// A switchable block aimed at is offered on the use button, which writes its counterpart block in its place.
public sealed class SwitchHoverActionTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheUseButtonSwitchesTheAimedBlockAndTheOfferFollowsTheCell()
    {
        var lever = new GameObject("Lever").AddComponent<SwitchVoxelEvents>();
        lever.counterpartId = PlayWorld.Stone;
        VoxelEventsInstancesCache.get!.voxelIdToInstance[PlayWorld.OakLog] = lever;
        world.SetBlock(8, 9, 10, PlayWorld.OakLog);
        world.Look(0, 0);

        var offer = GameplayFacts.get!.GetFactContext<SwitchableVoxelContext>(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL);
        Assert.NotNull(offer);
        // Two more steps with the aim unchanged must keep the very same context object, so an
        // offer is not rebuilt while its cell stays aimed at.
        world.Steps(2);
        Assert.Same(offer, GameplayFacts.get!.GetFactContext<SwitchableVoxelContext>(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL));

        world.Hud.Canvas.GetComponentInChildren<States.UseActionModule>(true)!.useButton!.OnClick.Invoke();
        world.Steps(3);

        Assert.Equal(PlayWorld.Stone, world.BlockAt(8, 9, 10));
        // The camera has not moved, but the cell now holds stone, for which the test registers no
        // switch, so the offer must go.
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL));
    }

    [Fact]
    public void SwitchingMarksTheSwitchsObjectAsUsed()
    {
        using var host = new TestBehaviourHost();
        var config = new UsableIndicatorSingleConfig { usableIndicatorTemplate = new GameObject("Marker") };
        var handle = EngineObject.Instantiate(Templates.Build("Lever Handle", o => o.AddComponent<UsableIndicator>().usableIndicatorConfig = config));
        var lever = new GameObject("Lever").AddComponent<SwitchVoxelEvents>();
        lever.counterpartId = PlayWorld.Stone;
        // The indicator sits on the handle, not on the lever, so the switch can reach it only
        // through this link.
        lever.templateInstance = handle;
        VoxelEventsInstancesCache.get!.voxelIdToInstance[PlayWorld.OakLog] = lever;
        world.SetBlock(8, 9, 10, PlayWorld.OakLog);
        world.Look(0, 0);
        var indicator = handle.GetComponent<UsableIndicator>()!;
        Assert.False(indicator.HaveIteracted());

        world.Sender.GetHoverAction<SwitchHoverAction>()!.OnSwitch();

        Assert.True(indicator.HaveIteracted());
    }
}
