using Gameplay;
using Tessaly;

namespace Scenes;

/// Builds the in-world controls once the block table exists: the stick, the jump, place, dig and rotate buttons, the
/// counters and the daily rewards button; the gameplay screen's modules add the rest.
public class GameplaySceneHud : Behaviour
{
    protected override void Start()
    {
        var hud = PlayHud.Build();
        CurrencyHud.Build(hud.Canvas);
        RewardsHud.Build(hud.Canvas);
        GlobalSettings.UpdateMoveModeFact();
    }
}
