using Gameplay;
using Tessaly;

namespace Scenes;

/// Builds the in-world controls once the block table exists: the stick, the jump, place, dig and rotate buttons, and the energy bar.
public class GameplaySceneHud : Behaviour
{
    protected override void Start()
    {
        var hud = PlayHud.Build();
        CurrencyHud.Build(hud.Canvas);
        BlueprintViews.BuildHud(hud.Canvas.RectTransform);
        GlobalSettings.UpdateMoveModeFact();
    }
}
