namespace App.Demos;

/// <summary>The garage at the water's edge (--demo jetski): a pond before the player, the HUD's garage button, the jet
/// ski standing before the player with the garage's list and its upgrade bars, its upgrades bought over the world, the
/// sport jet ski bought and ridden, and the race buoy on the bank opening the garage with its race button.</summary>
public sealed class JetskiGarageDemo : IDemo
{
    public const string SceneName = "JetskiGarageDemo";

    public string Name => "jetski";

    public string Description => "The garage at the water's edge: a pond, the HUD's garage button, the jet ski standing before the player under the garage's camera with its upgrade bars, then its upgrades screen over the world, a level of armour bought and the bar grown back in the garage; the sport jet ski's price, its purchase opening ride and upgrades, the player riding it out onto the pond; then off it and a walk along the bank onto the race buoy, which opens the garage with its race button.";

    public int SmokeTestFrames => 1200;

    // The story runs on the game clock: the run ends once the buoy's garage has shown.
    public IReadOnlyList<string> Checkpoints =>
        ["garage offered by the water", "vehicle shown", "upgrades shown", "armour shown", "sport jet ski for sale", "sport jet ski bought", "sport jet ski ridden", "garage opened at the buoy"];

    public string? DataFolder => "demo-jetski";

    // The pond is dug into ground that must be built first.
    public bool WaitsForWorld => true;

    // The jet skis are the racer's, sold from the catalogue with their own upgrades screen.
    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        GarageDemo.AddManagers(root);
        // The purchase is confirmed in the game's popup.
        Scenes.RewardsContent.AddManagers(root);
        var catalogue = root.GetComponentInChildren<Gameplay.ItemConfig>()!;
        Scenes.TrafficContent.Catalogue(catalogue);
        Scenes.TrafficContent.RideInTheWorld(catalogue);
    }, machine =>
    {
        GarageDemo.AddStates(machine);
        Scenes.CarRacerViews.AddWorldspaceUpgrades(machine);
        Scenes.RewardViews.Register();
        Scenes.RewardViews.AddStates(machine, machine.Transform.Parent!.GetComponentInChildren<Gameplay.RewardsManager>()!);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<JetskiGarageDemoDriver>();
    }, flatWorld: true);
}
