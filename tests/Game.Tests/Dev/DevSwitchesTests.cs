/*
 * Presses the developer page's switches directly, without a page: each is a static method that
 * takes a button object, flips a stored preference or a mesher's flag, applies it to the scene and
 * writes the new state into the text below the button. One test runs the shared on and off
 * behaviour over the stored keys; the others build the objects a switch should reach and press
 * twice or once. The chunk table, the engine's references and the skybox are static, so Dispose
 * empties them before the host ends.
 */
using Gameplay;
using Platform.Animation;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Dev;

/// The developer page's own switches of the renderer, the chunks and the animals.
public sealed class DevSwitchesTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // The table would otherwise still hold this test's chunk when the next one presses a chunk
        // switch.
        ChunkManager.Chunks.Clear();
        Engine.ChunkManagerInstance = null;
        Engine.MeshCreator = null;
        RenderSettings.Skybox = null;
        host.Dispose();
    }

    /// <summary>
    /// The smallest object a switch can write to: a text on a child, and no button component, since
    /// the tests call the switches themselves.
    /// </summary>
    private static GameObject Button()
    {
        var button = new GameObject("Button");
        new GameObject("Text").AddComponent<Text>().Transform.SetParent(button.Transform, false);
        return button;
    }

    private static string Label(GameObject button) => button.GetComponentInChildren<Text>()!.Value;

    /// <summary>
    /// Each stored key with the start of its caption, to which the switch adds ON or OFF. A key
    /// added here needs its own case in Press.
    /// </summary>
    public static TheoryData<string, string> Keys() => new()
    {
        { DevFragment.PostEffectsKey, "Post Effects " },
        { DevFragment.ChunkCollidersKey, "Chunk colliders " },
        { DevFragment.ChunkRenderersKey, "Chunk renderers " },
        { DevFragment.ChunksKey, "Chunks GOs " },
        { DevFragment.SkyboxKey, "Skybox " },
        { DevFragment.AnimatorsKey, "Animators " },
        { DevFragment.ParticlesKey, "Particles " },
        { DevFragment.AnimalsKey, "Animals " },
    };

    /// <summary>
    /// AnimalsKey is served by the last arm, and so is any key without a case: a forgotten one
    /// would press the animals' switch, and the test would fail on the key or caption.
    /// </summary>
    private static Action<GameObject> Press(string key) => key switch
    {
        DevFragment.PostEffectsKey => DevFragment.SwitchPostEffects,
        DevFragment.ChunkCollidersKey => DevFragment.SwitchChunkColliders,
        DevFragment.ChunkRenderersKey => DevFragment.SwitchChunkMeshRenderers,
        DevFragment.ChunksKey => DevFragment.SwitchChunks,
        DevFragment.SkyboxKey => DevFragment.SwitchSkybox,
        DevFragment.AnimatorsKey => DevFragment.SwitchAnimators,
        DevFragment.ParticlesKey => DevFragment.SwitchParticles,
        _ => DevFragment.SwitchAnimals,
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachSwitchStartsOnFlipsItsKeyAndSaysTheNewState(string key, string caption)
    {
        var button = Button();
        Press(key)(button);
        // Read with a default of 1, a key never stored counts as on, so the first press has to
        // write 0. With a default of 0 a missing write would go unnoticed.
        Assert.Equal((0, caption + "OFF"), (Prefs.GetInt(key, 1), Label(button)));
        Press(key)(button);
        Assert.Equal((1, caption + "ON"), (Prefs.GetInt(key, 1), Label(button)));
        // A stray stored value reads as off after a flip too.
        Prefs.SetInt(key, 5);
        Press(key)(button);
        Assert.Equal(caption + "OFF", Label(button));
    }

    /// One loaded chunk with its renderer and collider, and a loose body that falls.
    private static (Chunk chunk, MeshRenderer renderer, MeshCollider collider, Rigidbody body) LoadedChunk()
    {
        // The renderer sits on the chunk itself and the collider on a child, so the switches have
        // to find both places. The crate is not part of the chunk.
        var chunk = new GameObject("Chunk").AddComponent<Chunk>();
        var renderer = chunk.GameObject.AddComponent<MeshRenderer>();
        var shape = new GameObject("Shape");
        shape.Transform.SetParent(chunk.Transform, false);
        var collider = shape.AddComponent<MeshCollider>();
        // The chunk switches are expected to reach what this table holds, so the chunk is entered
        // by hand.
        ChunkManager.Chunks[new Index(0, 0, 0)] = chunk;
        var body = new GameObject("Crate").AddComponent<Rigidbody>();
        return (chunk, renderer, collider, body);
    }

    [Fact]
    public void TheChunkSwitchesReachEveryLoadedChunk()
    {
        var (chunk, renderer, collider, body) = LoadedChunk();
        var button = Button();
        host.Step();

        DevFragment.SwitchChunkMeshRenderers(button);
        DevFragment.SwitchChunkColliders(button);
        Assert.False(renderer.Enabled);
        Assert.False(collider.Enabled);
        // The collider switch also takes gravity from loose bodies, which would otherwise fall
        // with no ground left to hold them.
        Assert.False(body.UseGravity);
        // The whole chunk is put to sleep last and woken first, so its renderer and collider are
        // switched only while it is active. Switching them on a sleeping chunk is not covered
        // here.
        DevFragment.SwitchChunks(button);
        Assert.False(chunk.GameObject.ActiveSelf);

        DevFragment.SwitchChunks(button);
        DevFragment.SwitchChunkMeshRenderers(button);
        DevFragment.SwitchChunkColliders(button);
        Assert.True(chunk.GameObject.ActiveSelf);
        Assert.True(renderer.Enabled);
        Assert.True(collider.Enabled);
        Assert.True(body.UseGravity);
    }

    [Fact]
    public void TheAnimalsSwitchStillsEveryAnimalAndWakesItAgain()
    {
        var animal = new GameObject("Cow");
        var mob = animal.AddComponent<Mob>();
        var navigator = animal.AddComponent<MobNavigator>();
        var body = animal.AddComponent<Rigidbody>();
        var collider = animal.AddComponent<BoxCollider>();
        // The animal's own object is not what gets put to sleep; its child is, while the
        // components on the animal are disabled one by one.
        var look = new GameObject("Look");
        look.Transform.SetParent(animal.Transform, false);
        var button = Button();

        // No frames: a lone animal outside a world goes away by itself.
        DevFragment.SwitchAnimals(button);
        Assert.False(look.ActiveSelf);
        // A kinematic body is not moved by forces or gravity, so the animal stays where it is
        // while its collider is off.
        Assert.True(body.IsKinematic);
        Assert.False(mob.Enabled || navigator.Enabled || collider.Enabled);

        DevFragment.SwitchAnimals(button);
        Assert.True(look.ActiveSelf);
        Assert.False(body.IsKinematic);
        Assert.True(mob.Enabled && navigator.Enabled && collider.Enabled);
    }

    [Fact]
    public void TheSkyGoesPlainAndComesBack()
    {
        // The switch changes the shader on this very material and does not put another in its
        // place, so the test can go on reading it through its own reference.
        var sky = new Material(Shader.Find(DevFragment.SkyShader)!);
        RenderSettings.Skybox = sky;
        var button = Button();
        DevFragment.SwitchSkybox(button);
        Assert.Equal(Shader.Find(DevFragment.PlainSkyShader), sky.Shader);
        DevFragment.SwitchSkybox(button);
        Assert.Equal(Shader.Find(DevFragment.SkyShader), sky.Shader);
    }

    [Fact]
    public void AnimatorsAndParticlesStopAndGoAgain()
    {
        var animator = new GameObject("Dancer").AddComponent<Animator>();
        var particles = new GameObject("Smoke").AddComponent<ParticleEmitter>();
        // The emitter must be running beforehand, or the check that it stopped would pass without
        // the switch doing anything.
        particles.Play();
        var button = Button();
        host.Step();
        DevFragment.SwitchAnimators(button);
        DevFragment.SwitchParticles(button);
        Assert.False(animator.Enabled);
        Assert.False(particles.IsEmitting);
        DevFragment.SwitchAnimators(button);
        DevFragment.SwitchParticles(button);
        Assert.True(animator.Enabled);
        Assert.True(particles.IsEmitting);
    }

    [Fact]
    public void TheMesherSwitchesSayErrorWithoutTheGreedyMesher()
    {
        // No mesher is set at this point, so both presses must end in the failure text and not in
        // an exception.
        var button = Button();
        DevFragment.OnDebugEnableAmbientOcclusion(button);
        Assert.Equal(DevFragment.Failed, Label(button));
        DevFragment.OnDebugRebuildChunks(button);
        Assert.Equal(DevFragment.Failed, Label(button));

        var mesher = new GameObject("Mesher").AddComponent<GreedyMeshCreator>();
        Engine.MeshCreator = mesher;
        DevFragment.OnDebugEnableAmbientOcclusion(button);
        // A new mesher has the flag on, so a single press turns it off.
        Assert.Equal(("Enable AO OFF", false), (Label(button), mesher.ambientOcclusion));
        DevFragment.OnDebugEnableEdgeNormals(button);
        DevFragment.OnDebugEnableMultiThreading(button);
        // Both switches write to the same button, so the label is the one from the last press; for
        // the edge normals only the flag is checked.
        Assert.Equal(("Enable multi-thread OFF", false, false), (Label(button), mesher.edgeNormals, mesher.useThreading));
    }
}
