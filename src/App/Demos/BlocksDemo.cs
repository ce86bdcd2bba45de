/*
 * Registers a scene builder under SceneName and then loads that scene additively. The builder
 * makes a flat world, block effects, mobs and a camera, but places none of the queued blocks
 * itself.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Scenes;

namespace App.Demos;

/// <summary>Self-joining rails, pipes and fences, a door and torches in the evening (--demo blocks).</summary>
public sealed class BlocksDemo : IDemo
{
    public const string SceneName = "BlocksDemo";

    public string Name => "blocks";

    public string Description => "Rails, pipes, fences, a door, torches, and a table and chair dropping into place at dusk.";

    public int SmokeTestFrames => 240;

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(2, 0.88f, flatWorld: true);
            VoxelWorldObjects.BuildBlockEffects();
            DemoMobs.Build();

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FieldOfView = 60;
            camera.Transform.Position = new Vector3(8, 15, -4);
            camera.Transform.LookAt(new Vector3(8, 8, 8));
            // Start on this behaviour queues the blocks, and its Update places at most one a
            // frame, waiting while the chunk under the next is missing.
            camera.AddComponent<BlocksDemoBuilder>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
