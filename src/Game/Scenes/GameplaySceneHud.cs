using Gameplay;
using States;
using Tessaly;

namespace Scenes;

/// Builds the in-world pieces that are no modules of the gameplay screen, once the block table exists: the map's
/// buttons, the alternative steering's touch controls, the counters and the daily rewards button.
public class GameplaySceneHud : Behaviour
{
    protected override void Start()
    {
        var canvas = PlayHud.BuildCanvas();
        MapHud.Build(canvas.RectTransform);
        TavoHud.Build(canvas.RectTransform);
        CurrencyHud.Build(canvas);
        RewardsHud.Build(canvas);
        GlobalSettings.UpdateMoveModeFact();
    }
}
