using System.Numerics;
using Gameplay;
using Platform.Core;
using Platform.Rendering;
using Scenes;

namespace App.Demos;

/// <summary>An unhurtable player among zombies, spiders, a ghost and a digger, soldiers of both sides, a tank, a turret, a
/// warship on its lake and a plane overhead, with villagers to defend (--demo battle).</summary>
public sealed class BattleDemo : IDemo
{
    public const string SceneName = "BattleDemo";

    public string Name => "battle";

    public string Description => "Zombies, spiders, a ghost, a digger, grenadiers, an anti-tank soldier, a tank, a turret, a warship and a plane against allies and villagers.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["fighters placed", "enemy caught up with the player"];

    public void Build()
    {
        // The enemies' hit-point bars, grenades and bullet boxes come with the fighting content.
        CombatContent.Register();
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(2, 0.45f, flatWorld: true);
            VoxelWorldObjects.BuildBlockEffects();
            DemoMobs.Build();
            BattleTemplates.PlaneDropsPool(new GameObject("PlaneDrops")).Init();
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FieldOfView = 70;
            // Far enough back that the near side's allies and the turret stand whole above the picture's foot.
            camera.Transform.Position = new Vector3(6, 17, -7);
            camera.Transform.LookAt(new Vector3(11, 5, 10));
            // The chunks load round the field's own chunk, so the lake's chunk to the east comes too.
            new GameObject("Field") { Transform = { Position = new Vector3(8, 22, 8) } }.AddComponent<BattleDemoField>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
