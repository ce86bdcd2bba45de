using Common.Managers;
using States;
using Tessaly;

namespace Gameplay.Minigames;

/// The rollercoaster's gate in the world: the world is saved and left for the ride's own scene.
public class InteractiveRollercoasterMinigame : InteractiveObject
{
    public string sceneName = "Rollercoaster";

    public override void OnUse()
    {
        base.OnUse();
        CustomSceneMinigame.LeaveWorld();
        Manager.GetIfPresent<StateMachineManager>()?.SetState<LoadLevelState>(new LoadLevelDefaultStartParameter
        {
            sceneToLoadName = sceneName,
            stateType = typeof(RollercoasterGameplayState),
        });
    }
}
