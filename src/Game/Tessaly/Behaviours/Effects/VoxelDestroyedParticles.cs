/*
 * Shows a burst at a dug block with one shared emitter, created on the first visible burst and
 * then moved and given a new material and mesh each time. Play skips positions off screen and
 * custom-mesh blocks, then takes the square from GetMeshFor, which builds it through CreateMesh
 * only when the cache lacks it.
 */
using Common.Utils;
using Platform.Rendering;

namespace Tessaly;

/// The burst of small squares cut from a dug block's own texture.
public class VoxelDestroyedParticles : ComponentSingleton<VoxelDestroyedParticles>
{
    public const int MAX_CACHED_MESHES = 5;

    public GameObject? particleTemplate;
    public GameObject? spawnedParticleObject;
    public ParticleEmitter? system;
    public readonly Dictionary<ushort, Mesh> createdMeshesCache = [];
    public readonly List<ushort> createdVoxels = [];
    private Camera? mainCamera;

    /// <summary>
    /// Looks the main camera up again whenever the kept one is missing or destroyed.
    /// </summary>
    private Camera? MainCamera => mainCamera ? mainCamera : mainCamera = Camera.Main;

    public void Play(Vector3 pos, ushort voxelId)
    {
        if (particleTemplate == null || !OnScreen.Contains(MainCamera, pos)) return;
        var type = Engine.GetVoxelType(voxelId);
        if (type.VCustomMesh) return;
        if (!system)
        {
            spawnedParticleObject = EngineObject.Instantiate(particleTemplate, Vector3.Zero, Quaternion.Identity);
            system = spawnedParticleObject.GetComponent<ParticleEmitter>();
            if (system == null) return;
        }
        system!.Transform.Position = pos;
        system.Transform.LookAt(MainCamera!.Transform.Position);
        system.SharedMaterial = Engine.GetChunkMaterial(type.VSubmeshIndex);
        system.ParticleMesh = GetMeshFor(voxelId);
        system.Play();
    }

    /// At most five meshes stay cached; the first made is the first dropped.
    public Mesh GetMeshFor(ushort voxelId)
    {
        if (createdMeshesCache.TryGetValue(voxelId, out var cached)) return cached;
        var mesh = CreateMesh(voxelId);
        // This list holds the order of creation and must name the same ids as the dictionary. A
        // cache hit does not move an id back: after 1, 2, 3, 4, 5 a sixth id drops 1, even if 1
        // was just used.
        createdVoxels.Add(voxelId);
        createdMeshesCache[voxelId] = mesh;
        if (createdVoxels.Count > MAX_CACHED_MESHES)
        {
            createdMeshesCache.Remove(createdVoxels[0]);
            createdVoxels.RemoveAt(0);
        }
        return mesh;
    }

    /// A unit square showing the block's front tile.
    public static Mesh CreateMesh(ushort voxelId)
    {
        var mesh = new Mesh("destroyed " + voxelId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mesh.SetVertices([new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)]);
        var offset = Engine.GetTextureOffset(voxelId, Facing.forward);
        var uvs = Engine.MeshCreator!.GetTopUVs(Engine.TextureUnit * Engine.TexturePadding, Engine.TextureUnit, offset, 0);
        mesh.SetUVs(0, uvs[..4]);
        // The second UV set is filled only when the mesh creator returns at least eight
        // coordinates, four for each set.
        if (uvs.Length >= 8) mesh.SetUVs(1, uvs[4..8]);
        mesh.SetTriangles([0, 1, 3, 1, 2, 3], 0);
        mesh.RecalculateNormals();
        return mesh;
    }
}
