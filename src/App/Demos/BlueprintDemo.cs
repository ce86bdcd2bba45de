using Scenes;
using States;

namespace App.Demos;

/// <summary>A house from the blueprint shop (--demo blueprint): placed from above, filled by hand and at once, then celebrated.</summary>
public sealed class BlueprintDemo : IDemo
{
    public const string SceneName = "BlueprintDemo";

    public string Name => "blueprint";

    public int SmokeTestFrames => 240;

    public void Build() => DemoGameplayScene.Load(SceneName,
        root => BlueprintViews.AddManagers(type =>
        {
            var obj = new GameObject(type.Name);
            obj.Transform.SetParent(root.Transform, false);
            obj.AddComponent(type);
            return obj;
        }),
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
            controls.AddComponent<BlueprintDemoDriver>();
        });
}
