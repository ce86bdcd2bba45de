using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>A camera flies over a generated block world (--demo world): terrain, water, trees and the day sky.</summary>
public sealed class WorldDemo : IDemo
{
    public const string SceneName = "WorldDemo";

    public string Name => "world";

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            var engine = VoxelWorldObjects.BuildEngine(e =>
            {
                e.lSaveVoxelData = false;
                e.lChunkSpawnDistanceInPlayer = 5;
            });
            Engine.ChunkManagerInstance!.StartChunkSpawning();
            var sun = VoxelWorldObjects.BuildSun();
            sun.currentTimeOfDay = 0.4f;

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 160;
            view.FieldOfView = 70;
            var start = new Vector3(8, 40, 8);
            var height = engine.GetComponent<TerrainGenerator>()!.GetWorldHeight(new Vector3(start.X + Engine.WorldSeed, 0, start.Z + Engine.WorldSeed));
            camera.Transform.Position = new Vector3(start.X, Math.Max(height, 12) + 14, start.Z);
            camera.Transform.Rotation = Quaternion.Euler(25, 45, 0);
            camera.AddComponent<ChunkLoader>();
            camera.AddComponent<DemoFlight>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
