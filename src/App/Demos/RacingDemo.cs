using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>Street races (--demo racing): a marker for each kind of race stands beside the player, who walks onto the
/// plain race's pad; its start screen shows the name, length, fuel and reward, then the summary of a won race; then the
/// drag-car garage opens on the player's car, its part widgets and the engine's upgrade window.</summary>
public sealed class RacingDemo : IDemo
{
    public const string SceneName = "RacingDemo";

    public string Name => "racing";

    public string Description => "Street race markers, one per kind, the start screen of the race the player walks onto, a won race's summary, then the drag-car garage with its part upgrades.";

    public int SmokeTestFrames => 1300;

    public IReadOnlyList<string> Checkpoints =>
        ["a marker per kind", "race start screen open", "race summary shown", "garage shows the player's car", "part widgets shown", "upgrade window open"];

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<GameUI.ColorManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<Gameplay.MinigamesManager>(root);
        // The coins with their picture, which the garage's upgrade window shows beside the price.
        CurrencyHud.AddManagers(root);
        DragGarageContent.Catalogue(DemoGameplayScene.Add<Gameplay.ItemConfig>(root), RaceContent.Street);
        DragGarageContent.Fill(DemoGameplayScene.Add<ItemVInventory.ItemsManager>(root));
        RaceContent.AddManager(type => DemoGameplayScene.Add(root, type), DataAsset.Create<CurrencyReward>());
    }, RaceViews.AddStates, (movement, controls) =>
    {
        movement.GameObject.AddComponent<PlayDrop>().buildHud = false;
        controls.AddComponent<RacingDemoDriver>().player = movement;
    }, flatWorld: true);
}
