using Gameplay;
using States;
using Tessaly;

namespace Scenes;

/// Builds the in-world pieces that are no modules of the gameplay screen, once the block table exists: the block
/// hotbar (its slots show blocks, so it cannot start with the screen), the map's buttons, the counters and the daily
/// rewards button.
public class GameplaySceneHud : Behaviour
{
    protected override void Start()
    {
        var canvas = PlayHud.BuildCanvas();
        PlayHud.Attach<ToolkitModule>(TavoHud.Hotbar(), canvas.RectTransform).Init();
        MapHud.Build(canvas.RectTransform);
        CurrencyHud.Build(canvas);
        RewardsHud.Build(canvas);
        GlobalSettings.UpdateMoveModeFact();
    }
}
