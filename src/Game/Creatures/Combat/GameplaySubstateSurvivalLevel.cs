using Platform.UI;
using States;

namespace Gameplay;

/// In a fight the player's level shows in the survival look: the level display is rebuilt from this template.
public class GameplaySubstateSurvivalLevel : Behaviour, IGameplaySubstateAction
{
    public GameObject? template;

    public Action<ModuleLoader, GameObject> GetAction() => SpawnLevel;

    private void SpawnLevel(ModuleLoader loader, GameObject spawned)
    {
        if (spawned.GetComponent<LevelModule>() is not { } level || template == null) return;
        for (var i = spawned.Transform.ChildCount - 1; i >= 0; i--) DestroyImmediate(spawned.Transform.GetChild(i).GameObject);
        var look = Instantiate(template, spawned.Transform);
        level.expSlider = look.GetComponentInChildren<Slider>(true);
        level.levelText = look.GetComponentInChildren<Text>(true);
        // The module filled its old display when it started; the new one shows the level from the first frame.
        level.UpdateAll();
    }
}
