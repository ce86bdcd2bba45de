/*
 * Assembles a gameplay scene for the habitat yard in three callbacks: one adds the managers and
 * fills their content, one adds the machine's states, and one equips the player and starts the
 * driver that plays the demo through. Within the first the order matters, as later calls look up
 * managers that earlier ones added.
 */
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The dinosaur park (--demo dinopark): the habitat yard built on its spot, its entrance walked into, and the
/// habitat screen with the species list, a raptor put into a slot and the guest count risen.</summary>
public sealed class DinoParkDemo : IDemo
{
    public const string SceneName = "DinoParkDemo";

    public string Name => "dinopark";

    public string Description => "The dinosaur park's habitat yard built, its entrance walked into, and a raptor put into a slot of the habitat screen.";

    /// <summary>
    /// The driver's own waits put its last picture no earlier than frame 231; the rest is room for
    /// the building and its celebration.
    /// </summary>
    public int SmokeTestFrames => 400;

    public IReadOnlyList<string> Checkpoints => [DinoParkDemoDriver.YardBuilt, DinoParkDemoDriver.EntranceWalked, DinoParkDemoDriver.RaptorSlotted];

    public string? DataFolder => "demo-dinopark";

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            DemoGameplayScene.Add<CommonUIManager>(root);
            DemoGameplayScene.Add<ModelManager>(root);
            CurrencyHud.AddManagers(root);
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
            // One reward asset serves both the building spots and the habitat income, so both use
            // the key "soft".
            var coins = Platform.Core.DataAsset.Create<CurrencyReward>();
            coins.key = "soft";
            var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
            BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, coins, null);
            // The blueprint manager must already be under the root here, so this has to stay after
            // the calls that add the managers.
            DinoParkViews.AddBuildings(root.GetComponentInChildren<BlueprintStaticManager>()!);
            DinoParkViews.FillIncome(DemoGameplayScene.Add<DinoHabitatIncomeManager>(root), coins);
            DemoGameplayScene.Add<BoneCurrencyManager>(root);
            DemoGameplayScene.Add<HabitatManager>(root).habitatBlueprintMarkerTemplate = DinoParkContent.Marker();
            DinoParkContent.Fill(DemoGameplayScene.Add<ItemConfig>(root), root.GetComponentInChildren<ShopManager>());
        },
        machine =>
        {
            DemoGameplayScene.AddBlueprintStates(machine);
            DinoParkViews.AddStates(machine);
            DinoCareViews.AddTamingState(machine);
        },
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            player.GameObject.AddComponent<Tessaly.BlueprintController>();
            controls.AddComponent<DinoParkDemoDriver>();
        });
}
