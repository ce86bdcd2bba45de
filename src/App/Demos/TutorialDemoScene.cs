using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Physics;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The tutorials over a generated world: the onboarding catalogue with its screens, and the block chooser the
/// lessons open.</summary>
public static class TutorialDemoScene
{
    public static void Load(string sceneName, Action<GameObject> addDriver) => DemoGameplayScene.Load(sceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
    }, machine =>
    {
        var walking = new GameObject("Walking");
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        walking.Transform.SetParent(gameplay.Transform, false);
        walking.AddComponent<GameplaySubstate>().modules = [.. ShellViews.WalkingModules];
        MainScene.AddPaletteStates(machine);
        TutorialViews.AddStates(machine);
        TutorialContent.AddManagers(machine.Transform.Parent!.GameObject, gameplay);
    }, (movement, controls) =>
    {
        // As in the game: the player waits in the air until the ground below is built, then lands on it.
        movement.GetComponent<CharacterController>()!.Enabled = false;
        movement.GameObject.AddComponent<WaitForWorldLoad>().distToGround = 200;
        addDriver(controls);
    });
}
