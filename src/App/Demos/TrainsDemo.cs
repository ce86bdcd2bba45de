using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Trains on a flat world (--demo trains): a rail loop with a spur and its switch, an engine with two wagons
/// coupled behind it; the player rides the engine on the throttle, is held at the switch and picks a way on.</summary>
public sealed class TrainsDemo : IDemo
{
    public const string SceneName = "TrainsDemo";

    public string Name => "trains";

    public string Description => "A rail loop with a switch: an engine pulling two wagons on the throttle round a curve, held at the switch, onto the spur to its end, then backing out round the loop.";

    public int SmokeTestFrames => 360;

    public IReadOnlyList<string> Checkpoints => ["wagons coupled", "train driving", "round a curve", "held at the switch", "the loop and the spur from above", "way chosen", "end of the track"];

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<GameUI.ColorManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        TrainViews.Fill(DemoGameplayScene.Add<TrainControlsOverrideManager>(root));
    }, machine =>
    {
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        TrainViews.AddSubstate(gameplay);
    }, (movement, controls) =>
    {
        var drop = movement.GameObject.AddComponent<PlayDrop>();
        drop.buildHud = false;
        controls.AddComponent<TrainsDemoDriver>().player = movement;
    }, flatWorld: true);
}
