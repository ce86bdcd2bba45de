using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>A camera flies over a generated block world (--demo world): terrain, water, trees and the day sky.</summary>
public sealed class WorldDemo : IDemo
{
    public const string SceneName = "WorldDemo";

    public string Name => "world";

    // Chunks are generated and meshed on workers before the world shows.
    public int SmokeTestFrames => 240;

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(5, 0.4f);

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 160;
            view.FieldOfView = 70;
            camera.Transform.Rotation = Quaternion.Euler(25, 45, 0);
            camera.AddComponent<DemoFlight>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
