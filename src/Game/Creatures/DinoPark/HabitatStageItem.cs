using Platform.Rendering;

namespace Gameplay;

/// A habitat's next stage as the catalogue sells it: its name is the stage's blueprint.
public class HabitatStageItem : ItemWrapper
{
    public override Sprite? GetSprite() => null;

    public override string GetName() => Name;
}
