using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The edition's building spots (--demo places): a plot is bought and built, and the next pay day pays its income.</summary>
public sealed class PlacesDemo : IDemo
{
    public const string SceneName = "PlacesDemo";

    public string Name => "places";

    public int SmokeTestFrames => 200;

    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-places-demo");

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            GameObject Add(Type type)
            {
                var obj = new GameObject(type.Name);
                obj.Transform.SetParent(root.Transform, false);
                obj.AddComponent(type);
                return obj;
            }
            Add(typeof(CraftSoftCurrencyManager));
            BlueprintViews.AddManagers(Add);
        },
        machine =>
        {
            BlueprintViews.AddStates(machine);
            var popup = new GameObject(nameof(GenericPopupState));
            popup.Transform.SetParent(machine.Transform, false);
            popup.AddComponent<GenericPopupState>().uiTemplateResource = PaletteViews.GENERIC_POPUP;
        },
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            player.GameObject.AddComponent<Tessaly.BlueprintController>();
            controls.AddComponent<PlacesDemoDriver>();
        });
}
