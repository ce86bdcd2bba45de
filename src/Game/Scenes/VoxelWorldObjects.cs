using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// Builds the objects of a block world: the engine with its chunk manager, mesher and terrain
/// generator, the chunk template with the block tileset, and the sun with its sky.
public static class VoxelWorldObjects
{
    /// Blocks whose objects are built beside their screens; every block world can show them, not only the main one.
    /// The block table asks for them when it is read, so they come before any engine wakes.
    public static void RegisterBlockObjects()
    {
        CounterViews.Register();
        MatchSymbolsViews.Register();
        ScratchViews.Register();
        RollercoasterViews.Register();
        DiggingViews.Register();
        PipePuzzleViews.Register();
        BrickPuzzleViews.Register();
        HiddenObjectsViews.Register();
    }

    /// The engine object; its engine starts when the object is activated at the end. A world with its own kind of
    /// land adds its generator itself.
    public static Engine BuildEngine(Action<Engine>? configure = null, MeshingAlgorithm meshing = MeshingAlgorithm.GREEDY, bool flatWorld = false,
        Action<GameObject>? addGenerator = null)
    {
        RegisterBlockObjects();
        var holder = new GameObject("Engine");
        holder.SetActive(false);
        if (addGenerator != null) addGenerator(holder);
        else if (flatWorld) holder.AddComponent<FlatTerrainGenerator>();
        else holder.AddComponent<CommonTerrainGenerator>();
        var chunks = holder.AddComponent<ChunkManager>();
        chunks.ChunkObject = BuildChunkTemplate();
        chunks.tileset = TilesetPainter.Paint();
        // Enough job records that a frame's uploads are not held back by jobs still waiting for a record.
        if (meshing == MeshingAlgorithm.GREEDY) holder.AddComponent<GreedyMeshCreator>().maxDataAmount = 64;
        else holder.AddComponent<ChunkMeshCreator>();
        var engine = holder.AddComponent<Engine>();
        engine.meshingAlgorithm = meshing;
        engine.chunkSpawnAnimation = AnimationCurve.EaseInOut(0, 0, engine.animationLength, 1);
        engine.chunkDestroyAnimation = AnimationCurve.EaseInOut(0, 0, engine.animationLength, 1);
        configure?.Invoke(engine);
        holder.SetActive(true);
        return engine;
    }

    /// The template every spawned chunk is copied from.
    public static GameObject BuildChunkTemplate() => Templates.Build("Chunk", root =>
    {
        root.Layer = Layers.Register("Terrain");
        var chunk = root.AddComponent<Chunk>();
        chunk.tilesetMaterials = [BlockMaterials.ForSubmesh(0), BlockMaterials.ForSubmesh(1), BlockMaterials.ForSubmesh(2)];
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>();
        root.AddComponent<MeshCollider>();
    });

    /// The sun: directional light, day-night clock and gradient sky, with fog that hides the world's edge.
    public static SunController BuildSun()
    {
        var holder = new GameObject("Sun") { Tag = "Sun" };
        holder.SetActive(false);
        var light = holder.AddComponent<Light>();
        RenderSettings.Sun = light;
        var sun = holder.AddComponent<SunController>();
        sun.ambientLightStartDay = new Color(0.55f, 0.5f, 0.5f);
        sun.ambientLightDay = new Color(0.62f, 0.64f, 0.68f);
        sun.ambientLightStartNight = new Color(0.5f, 0.42f, 0.42f);
        sun.ambientLightNight = new Color(0.22f, 0.24f, 0.34f);
        var sky = holder.AddComponent<SkyboxController>();
        sky.newSkybox = true;
        sky.toAssignSkybox = new Material(Shader.Find("Skybox/Gradient")!) { Name = "Sky" };
        sky.skyColorTopStartDay = new Color(0.45f, 0.55f, 0.8f);
        sky.skyColorTopDay = new Color(0.3f, 0.55f, 0.93f);
        sky.skyColorTopStartNight = new Color(0.35f, 0.3f, 0.55f);
        sky.skyColorTopNight = new Color(0.03f, 0.05f, 0.15f);
        sky.skyColorBottomStartDay = new Color(0.95f, 0.75f, 0.6f);
        sky.skyColorBottomDay = new Color(0.78f, 0.88f, 0.98f);
        sky.skyColorBottomStartNight = new Color(0.95f, 0.6f, 0.45f);
        sky.skyColorBottomNight = new Color(0.08f, 0.1f, 0.22f);
        sky.sunColorStartDay = new Color(1f, 0.8f, 0.6f);
        sky.sunColorDay = new Color(1f, 0.97f, 0.85f);
        sky.sunColorStartNight = new Color(1f, 0.6f, 0.4f);
        sky.sunColorNight = new Color(0.8f, 0.85f, 1f);
        sky.waterMaterial = BlockMaterials.ForSubmesh(2);
        RenderSettings.Fog = true;
        RenderSettings.FogColor = sky.skyColorBottomDay;
        // The chunks' edge stays in the fog whatever view distance the quality level gave the engine.
        RenderSettings.FogStartDistance = 70 * Engine.ViewScale;
        RenderSettings.FogEndDistance = 110 * Engine.ViewScale;
        holder.SetActive(true);
        return sun;
    }

    /// The sea's far surface: one sheet of the blocks' water a little under the water cells' tops, so built water hides
    /// it and it shows only where no chunk stands yet. It reaches past the fog's end on every side of the camera.
    public static Gameplay.WaterPlane BuildWaterPlane()
    {
        var holder = new GameObject("WaterPlane");
        holder.AddComponent<MeshFilter>().SharedMesh = WaterSheet(RenderSettings.FogEndDistance + ChunkData.SideLength);
        holder.AddComponent<MeshRenderer>().SharedMaterial = BlockMaterials.ForSubmesh(2);
        return holder.AddComponent<Gameplay.WaterPlane>();
    }

    // A square around its origin, the water tile repeated once a unit as on the water cells' faces.
    private static Mesh WaterSheet(float half)
    {
        var tile = TilesetLayout.Tile("water") * TilesetLayout.TextureUnit;
        var span = 2 * half * TilesetLayout.TextureUnit;
        var mesh = new Mesh("Water sheet")
        {
            Vertices = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
        };
        mesh.Uv = [tile, tile + new Vector2(0, span), tile + new Vector2(span, span), tile + new Vector2(span, 0)];
        mesh.Uv2 = [tile, tile, tile, tile];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// The bursts of placing and digging blocks.
    public static void BuildBlockEffects()
    {
        var holder = new GameObject("Block effects");
        holder.SetActive(false);
        var placed = holder.AddComponent<VoxelPlacedParticles>();
        placed.particleTemplate = Burst("Placed burst", new Color(1f, 1f, 1f, 0.8f), 10);
        placed.controller = PlacingAnimation.Build(placed.animDuration);
        holder.AddComponent<VoxelDestroyedParticles>().particleTemplate = Burst("Destroyed burst", Color.White, 14);
        holder.SetActive(true);
    }

    private static GameObject Burst(string name, Color color, int count) =>
        Templates.Build(() => Common.Behaviours.BurstEffect.Build(name, color, count, 0.6f, 2.5f, 0.15f, 60f));
}
