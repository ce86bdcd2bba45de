/*
 * Builds a creature with a ReactingOnClothes component on a MobStage and checks how long its heart
 * particles stay and when it may cheer again. The constructor registers the template under the
 * name that Cheering puts in the component, so it has to run before a creature cheers. Time moves
 * only through stage.Advance.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Activities.Dating;

/// A character cheering at the player's clothes: its hearts, and its cooldown.
public sealed class ClothesCheerTests : IDisposable
{
    private const string Hearts = "cheer.test.hearts";
    private readonly MobStage stage = new();

    public ClothesCheerTests() => Resources.RegisterTemplate(Pettable.PARTICLES_FOLDER + Hearts, () => Templates.Build("Hearts", root =>
    {
        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.Duration = 1f;
        emitter.StartLifetime = 1f;
        // The six particles come at 0.2 s and live 1 s, so they are over by about 1.2 s: the first
        // check at 0.25 s falls inside that, the second at 1.75 s after it.
        emitter.Bursts = [new ParticleBurst(0.2f, 6)];
    }));

    public void Dispose() => stage.Dispose();

    private ReactingOnClothes Cheering()
    {
        var mob = MobStage.Creature<AnimalMob>(new Vector3(0, 0.5f, 0), o => o.AddComponent<ReactingOnClothes>().customParticlesTemplateName = Hearts);
        stage.Advance(0.25f);
        return mob.GetComponent<ReactingOnClothes>()!;
    }

    [Fact]
    public void TheHeartsGoOnceTheirBurstsAreOver()
    {
        var cheering = Cheering();
        cheering.ReactOnPlayer();
        stage.Advance(0.25f);
        Assert.Single(cheering.GetComponentsInChildren<ParticleEmitter>());
        stage.Advance(1.5f);
        Assert.Empty(cheering.GetComponentsInChildren<ParticleEmitter>());
    }

    [Fact]
    public void ACheerWaitsForItsCooldown()
    {
        var cheering = Cheering();
        cheering.reactCooldown = 3f;
        cheering.ReactOnPlayer();
        stage.Advance(2.5f);
        Assert.False(cheering.canReact);
        stage.Advance(1f);
        Assert.True(cheering.canReact);
    }
}
