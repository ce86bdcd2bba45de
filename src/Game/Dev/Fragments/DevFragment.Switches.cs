/*
 * Turns parts of the running game on and off from developer buttons. The mesher switches invert a
 * flag on the current GreedyMeshCreator and store nothing in Prefs. The keyed switches first flip
 * their stored value through Flip, then apply the result to the objects found at that moment, and
 * last relabel the button. Chunk switches get their objects from LoadedChunks, the others search
 * the scene or use a shared controller or setting.
 */
using Common.ImageEffects;
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace States;

/// The page's own switches of the renderer, the chunks and the animals, for telling what a slow frame spends on.
/// Each keyed switch only remembers its last choice.
public partial class DevFragment
{
    public const string PostEffectsKey = "post.effects", ChunkCollidersKey = "chunk.colliders", ChunkRenderersKey = "chunk.mesh.renderers",
        ChunksKey = "chunk.enabled", SkyboxKey = "skybox.enabled", AnimatorsKey = "animators.enabled", ParticlesKey = "particles.enabled",
        AnimalsKey = "animals.enabled";

    public const string SkyShader = "Skybox/Gradient", PlainSkyShader = "Unlit/Color";
    /// <summary>
    /// Done is also read back: OnDebugRebuildChunks compares the button's text with it.
    /// </summary>
    public const string Done = "Done", Failed = "Error";

    /// <summary>
    /// A key never stored counts as on, so the first flip of a switch turns it off.
    /// </summary>
    public static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    // A flip stores 1 minus the old value, so anything but 1 and 0 reads as off.
    private static bool Flip(string key)
    {
        Prefs.SetInt(key, 1 - Prefs.GetInt(key, 1));
        Prefs.Save();
        return IsOn(key);
    }

    public static void OnDebugEnableMultiThreading(GameObject button) => MesherSwitch(button, "Enable multi-thread ", m => m.useThreading = !m.useThreading);

    public static void OnDebugEnableEdgeNormals(GameObject button) => MesherSwitch(button, "Enable edge normals ", m => m.edgeNormals = !m.edgeNormals);

    public static void OnDebugEnableAmbientOcclusion(GameObject button) => MesherSwitch(button, "Enable AO ", m => m.ambientOcclusion = !m.ambientOcclusion);

    /// <summary>
    /// The flips passed in are assignments, whose value is the new flag, so the caption shows the
    /// state after the flip. With another kind of mesh creator, or none, nothing is flipped and the
    /// button shows the Failed text.
    /// </summary>
    private static void MesherSwitch(GameObject button, string caption, Func<GreedyMeshCreator, bool> flip) =>
        Relabel(button, Engine.MeshCreator is GreedyMeshCreator mesher ? caption + OnOff(flip(mesher)) : Failed);

    /// Once a page: a second press on a finished rebuild does nothing.
    public static void OnDebugRebuildChunks(GameObject button)
    {
        if (!Engine.ChunkManagerInstance)
        {
            Relabel(button, Failed);
            return;
        }
        // The button's text is the only record of a finished rebuild. After a failure it reads
        // "Error", so a later press can try again.
        if (Label(button) == Done) return;
        Engine.ChunkManagerInstance!.RebuildChunks();
        Relabel(button, Done);
    }

    public static void SwitchPostEffects(GameObject button)
    {
        var on = Flip(PostEffectsKey);
        if (ImageEffectsController.isInstance)
        {
            if (on) ImageEffectsController.get!.TryEnableAll();
            else ImageEffectsController.get!.DisableAll();
        }
        Relabel(button, "Post Effects " + OnOff(on));
    }

    public static void SwitchChunkColliders(GameObject button)
    {
        var on = Flip(ChunkCollidersKey);
        foreach (var chunk in LoadedChunks())
            if (chunk.GetComponentInChildren<MeshCollider>(includeInactive: true) is { } collider) collider.Enabled = on;
        // Gravity goes off with the colliders, or bodies would fall through the ground. Turning on
        // also searches inactive bodies, so one deactivated in the meantime gets its gravity back.
        foreach (var body in GameObject.FindObjectsByType<Rigidbody>(includeInactive: on)) body.UseGravity = on;
        Relabel(button, "Chunk colliders " + OnOff(on));
    }

    public static void SwitchChunkMeshRenderers(GameObject button)
    {
        var on = Flip(ChunkRenderersKey);
        foreach (var chunk in LoadedChunks())
            foreach (var renderer in chunk.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Enabled = on;
        Relabel(button, "Chunk renderers " + OnOff(on));
    }

    public static void SwitchChunks(GameObject button)
    {
        var on = Flip(ChunksKey);
        foreach (var chunk in LoadedChunks()) chunk.GameObject.SetActive(on);
        Relabel(button, "Chunks GOs " + OnOff(on));
    }

    /// Off paints the sky one plain colour.
    public static void SwitchSkybox(GameObject button)
    {
        var on = Flip(SkyboxKey);
        // Without a skybox or a shader of that name the sky stays as it is, though the stored
        // choice and the caption still change.
        if (RenderSettings.Skybox is { } sky && Shader.Find(on ? SkyShader : PlainSkyShader) is { } shader) sky.Shader = shader;
        Relabel(button, "Skybox " + OnOff(on));
    }

    public static void SwitchAnimators(GameObject button)
    {
        var on = Flip(AnimatorsKey);
        foreach (var animator in GameObject.FindObjectsByType<Animator>()) animator.Enabled = on;
        Relabel(button, "Animators " + OnOff(on));
    }

    public static void SwitchParticles(GameObject button)
    {
        var on = Flip(ParticlesKey);
        foreach (var particles in GameObject.FindObjectsByType<ParticleEmitter>())
        {
            if (on) particles.Play();
            else particles.Stop();
        }
        Relabel(button, "Particles " + OnOff(on));
    }

    /// Off stills every animal where it stands; on wakes the stilled ones, also those not in view.
    public static void SwitchAnimals(GameObject button)
    {
        var on = Flip(AnimalsKey);
        // Turning on includes inactive objects but skips mobs still enabled, since a disabled Mob
        // is the mark of a stilled animal.
        foreach (var mob in GameObject.FindObjectsByType<Mob>(includeInactive: on))
            if (!on || !mob.Enabled) SetAnimal(mob.GameObject, on);
        Relabel(button, "Animals " + OnOff(on));
    }

    private static void SetAnimal(GameObject animal, bool on)
    {
        foreach (Transform child in animal.Transform) child.GameObject.SetActive(on);
        // Kinematic while off, since with its colliders disabled the body could otherwise fall.
        foreach (var body in animal.GetComponents<Rigidbody>()) body.IsKinematic = !on;
        foreach (var collider in animal.GetComponents<Collider>()) collider.Enabled = on;
        // Mob must stay in this list: SwitchAnimals reads its Enabled to find the animals to wake.
        foreach (var part in animal.GetComponents<Behaviour>())
            if (part is MobNavigator or Pettable or SaveTransform or Mountable or Danceable or Mob) part.Enabled = on;
    }

    /// <summary>
    /// Copied to a list, so the loops do not break if Chunks changes while they run; entries that
    /// test false are dropped.
    /// </summary>
    private static IEnumerable<Chunk> LoadedChunks() => ChunkManager.Chunks.Values.Where(c => c).ToList();

    private static string Label(GameObject button) => button.GetComponentInChildren<Platform.UI.Text>(includeInactive: true)?.Value ?? "";
}
