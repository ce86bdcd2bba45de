/*
 * Handles two separate effects for placed blocks. Bursts come from a small pool filled in Start:
 * Play activates an inactive emitter, and Update deactivates it once it has finished, which makes
 * it free again. Custom-mesh blocks go through PlaceOrAnimate and PlaceCustomObject to the Animate
 * routine, which shows a temporary model and calls doAfter when the time is up. Meanwhile
 * blockedPositions holds the cell, so a second placement there is dropped.
 */
using Common.Utils;
using Platform.Animation;
using Platform.Rendering;

namespace Tessaly;

/// The burst where a block is placed, and the placing animation a custom-mesh block plays before it is put into the world.
public class VoxelPlacedParticles : ComponentSingleton<VoxelPlacedParticles>
{
    private const int PoolSize = 3;

    public GameObject? particleTemplate;
    public RuntimeAnimatorController? controller;
    public float animDuration = 1.5f;
    public readonly List<ParticleEmitter> spawnedParticles = [];
    public readonly List<Vector3> blockedPositions = [];
    private Camera? mainCamera;

    private Camera? MainCamera => mainCamera ? mainCamera : mainCamera = Camera.Main;

    protected override void Start()
    {
        if (particleTemplate == null) return;
        for (var i = 0; i < PoolSize; i++)
        {
            var copy = EngineObject.Instantiate(particleTemplate, Transform);
            // Inactive means free, so the copies must start switched off for Play to find them.
            copy.SetActive(false);
            if (copy.GetComponent<ParticleEmitter>() is { } emitter) spawnedParticles.Add(emitter);
        }
    }

    public void Play(Vector3 pos, ushort voxelId)
    {
        if (particleTemplate == null || !OnScreen.Contains(MainCamera, pos)) return;
        var free = spawnedParticles.Find(p => p && !p.GameObject.ActiveSelf);
        // With all pooled emitters busy the burst is skipped; a fourth within the time of three
        // others is not shown.
        if (free == null) return;
        free.Transform.Position = pos;
        free.GameObject.SetActive(true);
        free.Play();
    }

    protected override void Update()
    {
        foreach (var emitter in spawnedParticles)
        {
            if (!emitter || !emitter.GameObject.ActiveSelf || emitter.IsPlaying) continue;
            emitter.Stop(clear: true);
            emitter.GameObject.SetActive(false);
        }
    }

    /// Runs <paramref name="doBefore"/> and, once the animation is done, <paramref name="doAfter"/>; a cell still animating drops the placement, running neither.
    public void PlaceCustomObject(Voxel voxel, Vector3 pos, byte rotation, Action doAfter, Action? doBefore)
    {
        if (controller != null && blockedPositions.Contains(pos)) return;
        doBefore?.Invoke();
        // Without a controller there is nothing to animate, so both callbacks run at once and no
        // position is ever blocked.
        if (controller == null)
        {
            doAfter();
            return;
        }
        StartRoutine(Animate(voxel, pos, rotation, doAfter));
    }

    /// Without the effects object in the scene a custom block is placed at once.
    public static void PlaceOrAnimate(Voxel voxel, Vector3 pos, byte rotation, Action doAfter, Action? doBefore)
    {
        if (isInstance) get!.PlaceCustomObject(voxel, pos, rotation, doAfter, doBefore);
        else
        {
            doBefore?.Invoke();
            doAfter();
        }
    }

    private IEnumerator Animate(Voxel voxel, Vector3 pos, byte rotation, Action doAfter)
    {
        blockedPositions.Add(pos);
        var holder = new GameObject("CustomObjectAnim");
        holder.Transform.Position = pos;
        // Rotations 0 to 3 are quarter turns, so 3 gives 270 degrees; larger values are shown
        // unturned.
        holder.Transform.Rotation = Quaternion.Euler(0, rotation <= 3 ? rotation * 90f : 0f, 0);
        // The animator sits on a child, so a clip can move and scale it locally while the holder
        // keeps the cell's position and turn.
        var shown = new GameObject("Object");
        shown.Transform.SetParent(holder.Transform, worldPositionStays: false);
        shown.AddComponent<MeshFilter>().SharedMesh = voxel.VMesh;
        shown.AddComponent<MeshRenderer>().SharedMaterial = voxel.VMaterial;
        var animator = shown.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        // Matches the real-time wait below, so the animation and the placement stay in step even
        // when game time is slowed or stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        yield return new WaitForSecondsRealtime(animDuration);
        blockedPositions.Remove(pos);
        doAfter();
        // The model outlasts doAfter by a tenth of a second, overlapping whatever that callback
        // puts in the cell.
        yield return new WaitForSecondsRealtime(0.1f);
        Destroy(holder);
    }
}
