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

    public IReadOnlyList<string> Checkpoints => ["stand placed", "arrow shown", "stand in view", "shield worn"];

    public string? DataFolder => "demo-props";

    public void Build()
    {
        EquipmentContent.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            EquipmentDemo.AddGearManagers(root);
            // The player is seen wearing the shield, in its own skin.
            Gameplay.SkinListTemplates.Fill(DemoGameplayScene.Add<Gameplay.SkinManager>(root));
        }, _ => { }, (movement, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            EquipmentContent.AddInventory(movement.GetComponentInChildren<Gameplay.PlayerGraphic>()!.GameObject);
            controls.AddComponent<PropsDemoDriver>().stand = PropStandContent.Add();
        }, flatWorld: true);
    }
}
