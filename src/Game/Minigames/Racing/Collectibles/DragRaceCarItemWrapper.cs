using DragMinigame;

namespace Gameplay;

/// A drag car in the catalogue: its block, its stats and the configuration a race copies.
public class DragRaceCarItemWrapper : ItemWrapperItemDefinition
{
    public DragRacingCarConfig? dragRacingCarConfig;

    public override Platform.Rendering.Sprite? GetSprite() => dragRacingCarConfig?.carSprite ?? base.GetSprite();
}
