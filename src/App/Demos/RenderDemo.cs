/*
 * Builds a whole scene from code, with no stored scene asset. Build registers BuildScene under the
 * scene's name and then asks for that name to be loaded additively; the scene passed to BuildScene
 * is filled object by object through Add. One painted atlas textures both the terrain and the
 * water, and one centre point places the orbit, sparks, lamp, ring, label and chime. Sky and fog
 * are set through static calls and properties, not on an object of the scene.
 */
using System.Numerics;
using Common.Audio.Synth;
using Platform.Audio;
using Platform.Core;
using Platform.Mathematics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>
/// The renderer's showcase (--demo render): a lit, fogged, textured block patch under a gradient sky, water, a spark
/// fountain with its glow, a looping line, a 3D label and a chime, seen from a slowly circling camera.
/// </summary>
public sealed class RenderDemo : IDemo
{
    public const string SceneName = "RenderDemo";

    public string Name => "render";

    public string Description => "A lit, fogged, textured block patch under a gradient sky, water and a spark fountain, seen from a circling camera.";

    public void Build()
    {
        // Registration comes first, since the load is given only the name and needs a builder to
        // be known under it.
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    public static void BuildScene(Scene scene)
    {
        var atlas = TilesetPainter.Paint();
        // The middle of the patch in X and Z, at height 4, just above the water at 3.8. Moving it
        // carries the floating objects along, but not the terrain or water.
        var centre = new Vector3(DemoTerrain.Size / 2f, 4f, DemoTerrain.Size / 2f);

        DemoSky.Apply("Demo sky", new Color(0.22f, 0.45f, 0.85f), new Color(0.78f, 0.86f, 0.95f), new Color(0.45f, 0.47f, 0.55f));
        RenderSettings.Fog = true;
        // The same colour as the second one given to the sky, so distant blocks fade into a sky
        // tone; a change to one needs the other.
        RenderSettings.FogColor = new Color(0.78f, 0.86f, 0.95f);
        RenderSettings.FogStartDistance = 18f;
        RenderSettings.FogEndDistance = 55f;

        var camera = Add(scene, new GameObject("Main Camera") { Tag = Camera.MainCameraTag });
        camera.AddComponent<Camera>().FarClipPlane = 200f;
        camera.AddComponent<AudioListener>();
        var orbit = camera.AddComponent<DemoOrbit>();
        orbit.Centre = centre;

        var sun = Add(scene, new GameObject("Sun"));
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 0.8f;

        var blocks = new Material(Shader.Find("Greedy Diffuse [NoBatch]")!) { Name = "Sheet blocks", MainTexture = atlas };
        var terrain = Add(scene, new GameObject("Terrain"));
        terrain.AddComponent<MeshFilter>().SharedMesh = DemoTerrain.Build(DemoTerrain.Heights());
        terrain.AddComponent<MeshRenderer>().SharedMaterial = blocks;

        var waterMaterial = new Material(Shader.Find("Greedy Diffuse + Transparent")!) { Name = "Sheet water", MainTexture = atlas };
        var water = Add(scene, new GameObject("Water"));
        water.AddComponent<MeshFilter>().SharedMesh = WaterPlane(3.8f);
        water.AddComponent<MeshRenderer>().SharedMaterial = waterMaterial;

        var sparks = Add(scene, new GameObject("Sparks"));
        sparks.Transform.Position = centre + new Vector3(0, 6, 0);
        var emitter = sparks.AddComponent<ParticleEmitter>();
        emitter.SharedMaterial = new Material(Shader.Find("Particles/Alpha Blended")!) { Name = "Sparks" };
        // At 40 sparks a second living 1.6 seconds each, about 64 are in the air at once.
        emitter.RateOverTime = 40f;
        emitter.StartSpeed = 6f;
        emitter.StartLifetime = 1.6f;
        emitter.StartSize = 0.35f;
        emitter.StartColor = new Color(1f, 0.75f, 0.3f);
        // Zero alpha lets each spark fade out over its life rather than vanish at full strength.
        emitter.EndColor = new Color(1f, 0.3f, 0.1f, 0f);
        emitter.GravityModifier = 0.6f;
        emitter.ConeAngle = 20f;
        emitter.RandomSeed = 42;

        var glow = Add(scene, new GameObject("Glow"));
        glow.Transform.Position = centre + new Vector3(0, 4, 0);
        var lamp = glow.AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Color = new Color(1f, 0.55f, 0.2f);
        lamp.Intensity = 1.5f;
        lamp.Range = 12f;

        var ring = Add(scene, new GameObject("Ring")).AddComponent<LineRenderer>();
        ring.Loop = true;
        ring.StartWidth = ring.EndWidth = 0.25f;
        ring.StartColor = new Color(1f, 0.2f, 0.6f);
        ring.EndColor = new Color(0.2f, 0.8f, 1f);
        // The 48 points stop one step short of the full turn, at 352.5 degrees, and Loop draws the
        // closing segment.
        ring.SetPositions(Enumerable.Range(0, 48).Select(i =>
        {
            float a = i / 48f * MathF.PI * 2f;
            // Radius 9, with three waves per turn between 4 and 6 above the centre: i = 4 is 30
            // degrees, where the sine of 90 degrees gives the crest at 6.
            return centre + new Vector3(MathF.Cos(a) * 9f, 5f + MathF.Sin(a * 3f), MathF.Sin(a) * 9f);
        }).ToList());

        var label = Add(scene, new GameObject("Label"));
        label.Transform.Position = centre + new Vector3(0, 9, 0);
        var text = label.AddComponent<TextMesh>();
        text.Text = "Blockwright";
        text.CharacterSize = 1.6f;
        text.FaceCamera = true;
        text.Color = new Color(1f, 1f, 0.9f);

        var chime = Add(scene, new GameObject("Chime"));
        chime.Transform.Position = centre;
        var source = chime.AddComponent<AudioSource>();
        source.Clip = GameSoundBank.Create("coin_bump");
        source.Loop = true;
        source.Volume = 0.4f;
    }

    private static GameObject Add(Scene scene, GameObject go)
    {
        scene.Add(go);
        return go;
    }

    private static Mesh WaterPlane(float height)
    {
        // The water tile's corner in the atlas: tile coordinates times the size of one tile.
        var o = TilesetLayout.Tile("water") * TilesetLayout.TextureUnit;
        float span = DemoTerrain.Size * TilesetLayout.TextureUnit;
        var mesh = new Mesh("Demo water")
        {
            Vertices = [new(0, height, 0), new(0, height, DemoTerrain.Size), new(DemoTerrain.Size, height, DemoTerrain.Size), new(DemoTerrain.Size, height, 0)],
        };
        // One quad covers the patch, so its coordinates run on for Size tiles, beyond the water
        // tile's own cell.
        mesh.Uv = [o, o + new Vector2(0, span), o + new Vector2(span, span), o + new Vector2(span, 0)];
        // All four corners carry the tile's corner, so it stays constant across the quad and tells
        // which tile is meant.
        mesh.Uv2 = [o, o, o, o];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        // Computed from the vertices and triangles, so both must be set before this call.
        mesh.RecalculateNormals();
        return mesh;
    }
}
