using Gameplay;

namespace App.Demos;

/// <summary>A delivery run on a flat world (--demo delivery): the player gets into the delivery van, which drives through
/// the green marker ahead; the coins of the drop and the loads left show on the HUD.</summary>
public sealed class DeliveryDemo : IDemo
{
    public const string SceneName = "DeliveryDemo";

    public string Name => "delivery";

    public string Description => "A delivery run: the van driven through the green drop marker, the coins and loads left on the HUD.";

    public int SmokeTestFrames => 360;

    public IReadOnlyList<string> Checkpoints => ["delivery run started", "drop delivered"];

    public void Build() => DrivingDemoScene.Load(SceneName, (movement, controls) => controls.AddComponent<DeliveryDemoDriver>().player = movement,
        addManagers: root => DemoGameplayScene.Add<DeliveryManManager>(root).markerTemplate = DeliveryTemplates.Marker());
}
