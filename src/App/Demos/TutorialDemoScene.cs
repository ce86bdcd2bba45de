using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The tutorials over a generated world: the onboarding catalogue with its screens, the block chooser the
/// lessons open, and blueprints for the blueprint lessons.</summary>
public static class TutorialDemoScene
{
    public static void Load(string sceneName, Action<GameObject> addDriver) => DemoGameplayScene.Load(sceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
    }, machine =>
    {
        var walking = new GameObject("Walking");
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        walking.Transform.SetParent(gameplay.Transform, false);
        walking.AddComponent<GameplaySubstate>().modules = [.. ShellViews.WalkingModules];
        MainScene.AddPaletteStates(machine);
        // The shop's cells read the recipes and the catalogue, which come after the state machine.
        var root = machine.Transform.Parent!.GameObject;
        DemoGameplayScene.Add<CraftingManager>(root);
        BlueprintShopContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
        BlueprintViews.AddStates(machine);
        TutorialViews.AddStates(machine);
        TutorialContent.AddManagers(machine.Transform.Parent!.GameObject, gameplay);
    }, (movement, controls) =>
    {
        DemoLanding.WaitForGround(movement);
        movement.GameObject.AddComponent<Tessaly.BlueprintController>();
        addDriver(controls);
    });
}
