using Platform.Core;
using Platform.Rendering;

namespace App.Demos;

/// <summary>The sun's glare (--demo glare): over a generated world in the morning, the camera looks up towards the
/// sun, which flares with a row of rings across the middle of the picture.</summary>
public sealed class SunGlareDemo : IDemo
{
    public const string SceneName = "SunGlareDemo";

    public string Name => "glare";

    public string Description => "The sun's glare over a generated world: a glow on the sun and rings across the picture.";

    // Chunks are generated and meshed on workers before the land shows under the sun.
    public int SmokeTestFrames => 200;

    public IReadOnlyList<string> Checkpoints => ["the sun glares"];

    // One view of the sun: the glare and the picture a second later are rightly the same.
    public bool Still => true;

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(4, 0.4f);
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 160;
            view.FieldOfView = 70;
            var flight = camera.AddComponent<DemoFlight>();
            flight.Speed = 1f;
            flight.TurnRate = 0f;
            // A little above the ground, as a player looks up: the land reaches up to the horizon.
            flight.HeightAboveGround = 4f;
            camera.AddComponent<SunGlareDemoDriver>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
