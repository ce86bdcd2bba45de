using Gameplay;
using Scenes;
using States;
using TransportGame;

namespace App.Demos;

/// <summary>Cargo delivery on a flat world (--demo cargo): two cargo points 60 apart and a garage; the player walks onto
/// the first point, buys the truck, takes the order to the other point and drives there, where it is paid.</summary>
public sealed class CargoDemo : IDemo
{
    public const string SceneName = "CargoDemo";

    public string Name => "cargo";

    public string Description => "Cargo delivery: two cargo points 60 apart and a garage; the vehicle choice (the truck bought) and order board at the first point, the truck driven with the cargo on the HUD, and the delivery paid at the second.";

    public int SmokeTestFrames => 330;

    public IReadOnlyList<string> Checkpoints => ["vehicle choice at the point", "truck bought", "order board", "order taken", "driving the truck", "cargo on the HUD", "delivered and paid", "new orders"];

    public void Build() => DrivingDemoScene.Load(SceneName, (movement, controls) => controls.AddComponent<CargoDemoDriver>().player = movement,
        addManagers: root =>
        {
            CurrencyHud.AddManagers(root);
            CargoViews.Fill(DemoGameplayScene.Add<CargoManager>(root));
            CargoViews.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
            DemoGameplayScene.Add<GameTimeManager>(root);
        },
        addStates: machine =>
        {
            CargoViews.AddStates(machine);
            var popup = new GameObject(nameof(GenericPopupState));
            popup.Transform.SetParent(machine.Transform, false);
            popup.AddComponent<GenericPopupState>().uiTemplateResource = PaletteViews.GENERIC_POPUP;
        });
}
