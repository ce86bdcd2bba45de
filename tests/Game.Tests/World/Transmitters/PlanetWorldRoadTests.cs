using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using LimitWorld;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.World.Transmitters;

/// A planet world in the whole game: a round barrier about its start, a transmitter near its edge once asked for, and
/// a repair in the cure game that widens the barrier and puts the next transmitter further out.
public sealed class PlanetWorldRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static TransmitterManager Transmitters => Manager.Get<TransmitterManager>()!;

    // Play opens the default world; the new one is then entered as the worlds list enters it.
    private void PlayANewWorld(bool planet)
    {
        boot.Play(boot.ToTitle());
        var worlds = Manager.Get<SavedWorldManager>()!;
        worlds.TryToSelectWorldById(worlds.AddNewUserWorld(planet ? "Red planet" : "Plain", planet: planet));
        boot.Machine.SetState<LoadLevelState>();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && Engine.EngineInstance is { } engine
            && GameBoot.GroundBelow(engine.startPlayerPosition) != null, 60), "The new world did not come up.");
        boot.WaitForLanding();
    }

    private static float FromStart(Component thing) =>
        new Vector2(thing.Transform.Position.X, thing.Transform.Position.Z).Length();

    [Fact]
    public void ARepairedTransmitterWidensTheBarrierAndTheNextStandsFurtherOut()
    {
        PlayANewWorld(planet: true);
        var sphere = Assert.IsType<LimitSphere3D>(LimitedWorld.get!.limits![0].limitShape);
        Assert.Equal(LimitedWorldModule.DefaultInitialSize, sphere.radius);
        Assert.NotNull(GameObject.Find("Planet barrier(Clone)"));

        Transmitters.EnableTransmitterSpawning();
        Transmitters.SpawnTransmitterIfNecessary();
        // A spot in a chunk the barrier keeps unloaded is drawn again at the next try, five seconds on.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<Transmitter>() != null, 60), "No transmitter was placed.");
        var first = GameObject.FindFirstObjectByType<Transmitter>()!;
        // Two blocks inside the barrier, in the cell of that spot.
        Assert.InRange(FromStart(first), LimitedWorldModule.DefaultInitialSize * 16 - 2 - 0.8f, LimitedWorldModule.DefaultInitialSize * 16 - 2 + 0.8f);
        Assert.NotNull(Transmitters.highlightInstance);

        first.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is CurePatientState, 5), "Using the transmitter did not start the repair.");
        ((CurePatientState)boot.Current!)._parameter!.onWin!();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        Assert.Equal(LimitedWorldModule.DefaultInitialSize + LimitedWorldModule.DefaultIncrement, sphere.radius, 3);
        Assert.False(first.usable);
        Assert.Equal(0, Prefs.GetInt(TransmitterKeys.Active(first.Transform.Position), 1));
        // The land the barrier gave up comes in around the player, and the next transmitter with it, further out.
        var firstAt = FromStart(first);
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<Transmitter>().Any(t => FromStart(t) > firstAt + 20), 60), "No transmitter was placed further out.");
    }

    [Fact]
    public void AnotherWorldHasNoBarrierAndNoTransmitter()
    {
        PlayANewWorld(planet: false);
        Assert.Null(LimitedWorld.get);

        Transmitters.EnableTransmitterSpawning();
        Transmitters.SpawnTransmitterIfNecessary();
        boot.StepFor(1f);

        Assert.Null(GameObject.FindFirstObjectByType<Transmitter>());
    }
}
