using Scenes;

namespace App.Demos;

/// <summary>The shield stand beside the start (--demo props): the marker floating over it, the compass and the edge
/// arrow leading to it; after a while the player takes the shield up and wears it.</summary>
public sealed class PropsDemo : IDemo
{
    public const string SceneName = "PropsDemo";

    public string Name => "props";

    public string Description => "The shield stand beside a building world's start, the marker over it, the compass and edge arrow leading there, and the shield taken up and worn.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["stand placed", "shield worn"];

    public string? DataFolder => "demo-props";

    public void Build()
    {
        EquipmentContent.Register();
        DemoGameplayScene.Load(SceneName, EquipmentDemo.AddGearManagers, _ => { }, (movement, controls) =>
        {
            EquipmentContent.AddInventory(movement.GetComponentInChildren<Gameplay.PlayerGraphic>()!.GameObject);
            controls.AddComponent<PropsDemoDriver>().stand = PropStandContent.Add();
        });
    }
}
