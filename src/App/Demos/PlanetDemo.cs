using System.Numerics;
using Gameplay;
using LimitWorld;
using Platform.Core;
using Platform.Rendering;

namespace App.Demos;

/// <summary>A planet world (--demo planet): low red sand land inside a round glassy barrier, a transmitter with its beam
/// two blocks inside the rim, then the barrier widened as the transmitter's repair widens it, and the land beyond.</summary>
public sealed class PlanetDemo : IDemo
{
    public const string SceneName = "PlanetDemo";

    // Chunks out past the widened barrier from the middle, where the land is loaded from.
    private const int SpawnReach = 6;

    public string Name => "planet";

    public string Description => "A planet world's round barrier, a transmitter with its beam near the rim, then the barrier widened as its repair does.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["barrier raised", "transmitter standing", "barrier widened"];

    // The barrier's size and the transmitter's state are kept in the preferences.
    public string? DataFolder => "demo-planet";

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            var root = new GameObject("Managers");
            TransmitterContent.Fill(DemoGameplayScene.Add<TransmitterManager>(root));
            root.AddComponent<Common.Managers.ManagersContainer>();

            DemoWorld.Build(SpawnReach, 0.4f, addGenerator: PlanetWorld.AddGenerator);
            PlanetWorld.AddBarrier();
            // Seen from over the rim rather than from the land: the fog, drawn in for a player standing inside, would
            // hide the land from up here, so it starts past the widened barrier's far side.
            RenderSettings.FogStartDistance = 170;
            RenderSettings.FogEndDistance = 280;

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 300;
            view.FieldOfView = 60;
            var orbit = camera.AddComponent<DemoOrbit>();
            orbit.Centre = new Vector3(0, 8, 0);
            orbit.Radius = 100;
            orbit.Height = 60;
            orbit.Speed = 4;
            // Looking at the rim where the transmitter stands.
            orbit.Angle = 120;
            camera.AddComponent<PlanetDemoDriver>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
