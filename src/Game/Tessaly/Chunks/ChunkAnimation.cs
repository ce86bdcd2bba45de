/*
 * Plays the slide on a stand-alone object, so the chunk itself can be cleared or reused meanwhile.
 * Init borrows the chunk's meshes and materials and hides its renderers; then one of the two Start
 * methods runs a routine that moves this object through Slide and hands it to ChunkManager. Init
 * must come first, as the routines rely on the chunk index it stores. Deactivate drops everything
 * borrowed.
 */
using Common.Pools;
using Platform.Rendering;

namespace Tessaly;

/// Shows a copy of a chunk's meshes sliding up out of the ground, or down into it.
public class ChunkAnimation : Behaviour, IPoolAble
{
    public Chunk? chunk;
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    private Index chunkIndex;

    protected override void Awake()
    {
        meshFilter = GameObject.AddComponent<MeshFilter>();
        meshRenderer = GameObject.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// The target must still have its chunkData, otherwise this throws.
    /// </summary>
    public void Init(Chunk target)
    {
        chunk = target;
        // The chunk data may go back to its pool while the animation still plays.
        chunkIndex = target.chunkData!.ChunkIndex;
        UpdateMesh();
    }

    /// <summary>
    /// Shares the mesh references instead of copying geometry. Parts are added without removing
    /// earlier ones, so a repeated call needs DestroyChildren first.
    /// </summary>
    public void UpdateMesh()
    {
        var source = chunk!.GetComponent<MeshRenderer>();
        meshFilter!.SharedMesh = chunk.GetComponent<MeshFilter>()?.SharedMesh;
        if (source) meshRenderer!.SharedMaterials = source!.SharedMaterials;
        InitChildren();
        if (source) source!.Enabled = false;
        meshRenderer!.Enabled = true;
    }

    public void InitChildren()
    {
        var own = chunk!.GetComponent<MeshRenderer>();
        foreach (var renderer in chunk.GetComponentsInChildren<MeshRenderer>(true))
        {
            // The search also returns the chunk's own renderer, which UpdateMesh handles itself.
            if (renderer == own) continue;
            renderer.Enabled = false;
            var copy = new GameObject("Chunk Animation Part");
            copy.Transform.SetParent(Transform, false);
            // Taken relative to the chunk, so the part keeps its offset while this object slides.
            copy.Transform.LocalPosition = chunk.Transform.InverseTransformPoint(renderer.Transform.Position);
            copy.Transform.LocalRotation = renderer.Transform.Rotation;
            copy.AddComponent<MeshFilter>().SharedMesh = renderer.GetComponent<MeshFilter>()?.SharedMesh;
            copy.AddComponent<MeshRenderer>().SharedMaterials = renderer.SharedMaterials;
        }
    }

    public void DestroyChildren()
    {
        // Runs backwards because DestroyImmediate shortens the child list at once; counting up
        // would skip children.
        for (var i = Transform.ChildCount - 1; i >= 0; i--) DestroyImmediate(Transform.GetChild(i).GameObject);
    }

    public void StartSpawningAnimation() => StartRoutine(SpawnAnimation());

    public void StartDestroyingAnimation() => StartRoutine(DestroyAnimation());

    public IEnumerator SpawnAnimation()
    {
        var side = ChunkData.SideLength;
        var index = chunkIndex;
        // For heights from 0 up, the slide begins one side below zero: with a side of 16 and index
        // 2, the distance is 48 and the start is 32 - 48 = -16.
        float distance = Math.Abs(index.y * side) + side;
        var start = new Vector3(index.x * side, index.y * side, index.z * side) - Vector3.Up * distance;
        yield return Slide(start, Vector3.Up * distance, Engine.EngineInstance!.chunkSpawnAnimation);
        // The real renderers appear only once the slide is over, and only if the chunk still
        // exists.
        if (chunk)
            foreach (var renderer in chunk!.GetComponentsInChildren<MeshRenderer>(true)) renderer.Enabled = true;
        ChunkManager.AddChunkAnimation(this);
    }

    public IEnumerator DestroyAnimation()
    {
        var side = ChunkData.SideLength;
        var index = chunkIndex;
        float distance = index.y * side + side;
        var start = new Vector3(index.x * side, index.y * side, index.z * side);
        yield return Slide(start, Vector3.Down * distance, Engine.EngineInstance!.chunkDestroyAnimation);
        ChunkManager.AddChunkAnimation(this);
    }

    // Moves the chunk from start by travel over the animation length, in unscaled time.
    private IEnumerator Slide(Vector3 start, Vector3 travel, Platform.Animation.AnimationCurve? curve)
    {
        // Set before the loop, whose body does not run at all when the animation length is zero.
        Transform.Position = start;
        var engine = Engine.EngineInstance!;
        for (float t = 0; t < engine.animationLength; t += Time.UnscaledDeltaTime)
        {
            // A curve is evaluated at the elapsed time, not at a fraction: with length 2 and t 0.5
            // it receives 0.5, while the linear slide gives 0.25.
            Transform.Position = start + travel * Progress(curve, t);
            yield return null;
        }
    }

    // Without a curve the slide is linear over the animation length.
    private static float Progress(Platform.Animation.AnimationCurve? curve, float t) =>
        curve?.Evaluate(t) ?? (Engine.EngineInstance!.animationLength > 0 ? t / Engine.EngineInstance.animationLength : 1);

    public void Activate()
    {
    }

    public void Deactivate()
    {
        DestroyChildren();
        if (meshRenderer) meshRenderer!.Enabled = false;
        if (meshFilter) meshFilter!.SharedMesh = null;
        chunk = null;
    }
}
