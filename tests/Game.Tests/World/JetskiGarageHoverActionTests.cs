using Common.Facts;
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.World;

/// The jet-ski garage offer at the water's edge: open water just ahead and a usable water block beside the player.
public sealed class JetskiGarageHoverActionTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private JetskiGarageHoverAction Action => world.Sender.GetHoverAction<JetskiGarageHoverAction>()!;

    private NearbyWaterContext? Offer => GameplayFacts.get!.GetFactContexts<NearbyWaterContext>(Fact.NEARBY_WATER).Find(c => c.OnJetskiGarageOpen != null);

    // The cell two units ahead of the camera's anchor, which the offer probes.
    private Vector3Int ProbeCell()
    {
        var anchor = CameraRig.Instance!.Anchor!;
        var probe = anchor.Position + anchor.Forward * JetskiGarageHoverAction.JetskiProbeDistance;
        return new Vector3Int((int)MathF.Round(probe.X), (int)MathF.Round(probe.Y), (int)MathF.Round(probe.Z));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OpenWaterAheadOffersTheGarageOnlyWithUsableWaterBesideThePlayer(bool waterBesidePlayer, bool offered)
    {
        world.Look(0, 0);
        var probe = ProbeCell();
        world.SetBlock(probe.X, probe.Y - 1, probe.Z, PlayWorld.Water);
        if (waterBesidePlayer) world.SetBlock(10, 7, 8, PlayWorld.Water);
        // A step aside and back, so the probe enters its cell again.
        world.Movement.Transform.Position += new Vector3(0, 0, 3);
        world.Steps(2);
        world.Movement.Transform.Position -= new Vector3(0, 0, 3);
        world.Steps(2);

        Assert.Equal(offered, Offer != null);
        if (offered) Assert.Same(Action.jetskiContext, Offer);
    }

    [Fact]
    public void WithoutAJetskiGarageInTheSceneTheButtonOpensNothing()
    {
        var machine = new GameObject("Machine").AddComponent<StateMachineManager>();
        world.Steps(1);

        Action.OnJetskiGarageOpen();
        world.Steps(2);

        Assert.Null(machine.currentState);
    }
}
