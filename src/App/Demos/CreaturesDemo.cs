/*
 * Registers a scene under its name and loads it additively, so the callback builds the content
 * when the scene loads. The callback makes the flat world first, then the skins, the creature
 * templates and the people's animations, and last the camera. The camera object also carries the
 * component that fills the field with creatures.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Every animal logic on a flat field with a lake and a road, watched from above the lake's shore (--demo creatures).</summary>
public sealed class CreaturesDemo : IDemo
{
    public const string SceneName = "CreaturesDemo";

    public string Name => "creatures";

    public string Description => "Every animal logic and every kind of person (both avatars, one waving, a figure cheering) on a field with a lake and a road.";

    public int SmokeTestFrames => 240;

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(2, 0.45f, flatWorld: true);
            // People wear the game's skins and parts.
            var looks = new GameObject("Looks").AddComponent<Gameplay.SkinManager>();
            Gameplay.SkinListTemplates.Fill(looks);
            looks.withWardrobe = false;
            looks.Init();
            DemoMobs.Build();
            var animations = new GameObject("People's animations").AddComponent<InteractiveAnimations.InteractiveAnimationsManager>();
            Gameplay.PeopleAnimations.Fill(animations, null);
            animations.Init();
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FieldOfView = 60;
            camera.Transform.Position = new Vector3(7.5f, 15, -6);
            // From z -6 to z 8 the view drops 8 over 14, about 30 degrees down, centred on x 7.5,
            // the middle of columns 0 to 15.
            camera.Transform.LookAt(new Vector3(7.5f, 7, 8));
            // Added last because its build step reads the animation list of the manager set up
            // above.
            camera.AddComponent<CreaturesDemoField>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
