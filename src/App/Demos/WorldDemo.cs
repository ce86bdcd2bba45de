using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>A camera flies over a generated block world (--demo world): terrain, water, trees, the sea's sheet out to the fog beyond the built chunks and the day sky; with
/// --streets, over the street grid with houses on some chunk corners; with --city, over the first city of a city
/// world.</summary>
public sealed class WorldDemo : IDemo
{
    public const string SceneName = "WorldDemo";
    private const int LevelGround = 16;
    private const float StreetsNearTheStart = 0.5f;
    // A real world's chance: the streets would cut through most buildings more often.
    private const float StreetsInCities = 0.1f;

    public string Name => "world";

    public string Description => "A flight over a generated world (--streets over the street grid with houses on some chunk corners, --city over a city).";

    // Chunks are generated and meshed on workers before the world shows.
    public int SmokeTestFrames => 240;

    public void Build() => Fly(CommandLine.Has("streets"), CommandLine.Has("city"));

    /// The flight, over the street grid or over a city when asked.
    public static void Fly(bool streets, bool city)
    {
        SceneManager.Register(SceneName, _ =>
        {
            // Set before the engine starts generating.
            DemoWorld.Build(5, 0.4f, addGenerator: city ? engine => LayStreets(AddCities(engine), StreetsInCities)
                : streets ? engine => LayStreets(engine.AddComponent<CommonTerrainGenerator>(), StreetsNearTheStart) : null);

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 160;
            view.FieldOfView = 70;
            camera.Transform.Rotation = Quaternion.Euler(25, 45, 0);
            // As in play: beyond the built chunks the sea reaches the fog.
            Scenes.VoxelWorldObjects.BuildWaterPlane();
            var flight = camera.AddComponent<DemoFlight>();
            // City 0 stands at chunk (5, 5) of every tile; the flight starts outside it, looking at its centre.
            if (city)
            {
                flight.StartAt = new Vector2(3.2f, 3.2f) * ChunkData.SideLength;
                flight.HeightAboveGround = 24f;
                flight.Speed = 0f;
                flight.TurnRate = 0f;
            }
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static BuildingTerrainGenerator AddCities(GameObject engine)
    {
        var generator = engine.AddComponent<BuildingTerrainGenerator>();
        // The city on level ground at the first chunk level: flat streets, buildings in view.
        generator.simplifyGenerating = true;
        generator.heightOfIsland = 1;
        engine.AddComponent<CityManager>().passesToSet = [Gameplay.CityWorld.Pass()];
        return generator;
    }

    // Streets more often than in a real world, so the flight crosses several, on level land with the road at its
    // top, so they show from above instead of running in tunnels.
    private static void LayStreets(CommonTerrainGenerator generator, float chance)
    {
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, LevelGround);
        CommonTerrainGenerator.ClearCurrentRamp();
        generator.generateStreets = true;
        generator.streets.streetLevel = LevelGround - 1;
        generator.streets.maxStreetProbability = chance;
        generator.blueprintsWithChance = [new BlueprintWithChance { blueprintResourceName = "house", chanceToSpawn = 0.15f }];
    }
}
