namespace App.Demos;

/// <summary>The garage at the water's edge (--demo jetski): a pond before the player, the HUD's garage button, the jet
/// ski standing beside the player with the garage's list and its upgrade bars, and its upgrades bought over the world.</summary>
public sealed class JetskiGarageDemo : IDemo
{
    public const string SceneName = "JetskiGarageDemo";

    public string Name => "jetski";

    public string Description => "The garage at the water's edge: a pond, the HUD's garage button, the jet ski beside the player under the garage's camera with its upgrade bars, then its upgrades screen over the world, a level of armour bought and the bar grown back in the garage.";

    public int SmokeTestFrames => 600;

    public IReadOnlyList<int> ScreenshotFrames => [60];

    public IReadOnlyList<string> Checkpoints => ["garage offered by the water", "vehicle shown", "upgrades shown", "armour shown"];

    public string? DataFolder => "demo-jetski";

    // The jet skis are the racer's, sold from the catalogue with their own upgrades screen.
    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        GarageDemo.AddManagers(root);
        var catalogue = root.GetComponentInChildren<Gameplay.ItemConfig>()!;
        Scenes.TrafficContent.Catalogue(catalogue);
        Scenes.TrafficContent.RideInTheWorld(catalogue);
    }, machine =>
    {
        GarageDemo.AddStates(machine);
        Scenes.CarRacerViews.AddWorldspaceUpgrades(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<JetskiGarageDemoDriver>();
    }, flatWorld: true);
}
