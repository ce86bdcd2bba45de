using Gameplay;

namespace Scenes;

/// Sets the walk or fly fact the HUD reads once the scene has started.
public class GameplaySceneHud : Behaviour
{
    protected override void Start() => GlobalSettings.UpdateMoveModeFact();
}
