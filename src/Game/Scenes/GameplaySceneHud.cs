using Gameplay;
using States;
using Tessaly;

namespace Scenes;

/// Builds the one in-world piece that is no module of the gameplay screen, the daily rewards button, and sets the
/// walk or fly fact the HUD reads.
public class GameplaySceneHud : Behaviour
{
    protected override void Start()
    {
        RewardsHud.Build(PlayHud.BuildCanvas());
        GlobalSettings.UpdateMoveModeFact();
    }
}
