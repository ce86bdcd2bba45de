/*
 * Washes a plain box instead of a pony, to test where bubbles go and how they are counted. The
 * constructor builds a trigger box on the cleaning layer, attaches the care rig to its parent and
 * points the engine's hit mask at that layer. Tests take a real ray hit from HitFront, give it to
 * PutBubble, and then wash or remove the bubbles. Frames are stepped in between, and the outcome
 * is read from the engine's bubble list and its washed event.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Creatures.Pony;

/// The washing toy on a body of its own: bubbles where the soap lands and not twice in a place, washed off by the
/// splash one count each, or taken away without counting.
public sealed class CleaningEngineTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly PetCleaningEngine engine;
    private readonly BoxCollider body;

    public CleaningEngineTests()
    {
        var animal = new GameObject("Animal");
        var bodyObject = new GameObject("Body") { Layer = Layers.Register(PetHelperPonyCleaning.CLEANING_LAYER) };
        bodyObject.Transform.SetParent(animal.Transform, false);
        body = bodyObject.AddComponent<BoxCollider>();
        body.IsTrigger = true;
        body.Size = new Vector3(2, 2, 2);
        PonyCareRig.Attach(animal);
        engine = animal.GetComponentInChildren<PetCleaningEngine>()!;
        // The mask needs one bit per layer and not the layer's number, so layer 3 would become 8.
        engine.soapHitLayer = 1 << bodyObject.Layer;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Shoots along z from 5 units in front. The box is 2 wide around the origin, so the ray meets
    /// it at z = -1, and x has to stay within 1 of the middle or the assertion fails.
    /// </summary>
    private RaycastHit HitFront(float x = 0)
    {
        Assert.True(Physics.Raycast(new Vector3(x, 0, -5), Vector3.UnitZ, out var hit, 10, engine.soapHitLayer));
        return hit;
    }

    [Fact]
    public void ABubbleSitsWhereTheSoapLandsAndAStillPointerAddsNoSecondOne()
    {
        // The first spot is jittered, the second is the exact point the ray met.
        engine.PutBubble(HitFront());
        engine.PutBubble(HitFront());
        host.Step();
        var before = engine.SpawnedSoapsPub.Count;
        engine.PutBubble(HitFront());
        engine.PutBubble(HitFront());

        Assert.InRange(before, 1, 2);
        Assert.True(engine.SpawnedSoapsPub.Count <= before + 1, "A bubble was put where one already sat.");
        Assert.All(engine.SpawnedSoapsPub, b => Assert.Same(body.GameObject, b.Transform.Parent!.GameObject));
    }

    [Fact]
    public void ARadiusZeroOverlapFindsTheBubbleItStandsIn()
    {
        // With the switch off the bubble lands on the exact point of the hit, without the jitter.
        engine.positionSwitch = false;
        engine.PutBubble(HitFront());
        host.Step();
        var bubble = Assert.Single(engine.SpawnedSoapsPub);

        Assert.NotEmpty(Physics.OverlapSphere(bubble.Transform.Position, 0, engine.soapLayer));
    }

    [Fact]
    public void TheSplashWashesTheBubblesItReachesOneCountEach()
    {
        engine.positionSwitch = false;
        engine.PutBubble(HitFront());
        // Placing a bubble flips the switch, so it is cleared again to keep the second one exact
        // as well.
        engine.positionSwitch = false;
        engine.PutBubble(HitFront(0.6f));
        host.Step();
        var washed = 0;
        engine.OnBubbleWashed += () => washed++;

        engine.WashAt(HitFront().Point);
        host.Step();
        // The centre of the box lies 1 behind its face, out of reach of both bubbles, so this
        // splash adds nothing to the count.
        engine.WashAt(Vector3.Zero);

        Assert.Equal((1, 1), (washed, engine.clearedParticlesCount));
        // A washed bubble is counted at once but may take some frames to leave the list, so the
        // list is read only after 30. The one 0.6 to the side remains.
        host.StepFrames(30);
        Assert.Single(engine.SpawnedSoapsPub);
    }

    [Fact]
    public void TakingTheBubblesAwayCountsNone()
    {
        engine.PutBubble(HitFront());
        engine.PutBubble(HitFront(0.6f));
        var washed = 0;
        engine.OnBubbleWashed += () => washed++;

        engine.DisableCleaning();
        host.StepFrames(30);

        Assert.Equal(0, washed);
        Assert.Empty(engine.SpawnedSoapsPub);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(51, 0)]
    [InlineData(50, 0)]
    [InlineData(25, 7.5f)]
    [InlineData(0, 15)]
    public void DirtShowsFromHalfCleanDown(int cleanliness, float perSecond) =>
        Assert.Equal(perSecond, PetHelperPonyCleaning.DirtRate(cleanliness), 3);
}
