using States;

namespace Gameplay;

/// A pickup kind that flies, once collected, to the HUD's garage button.
public class SinglePickupSpriteGarageData : SinglePickupSpriteData
{
    public override GameObject? GetUiSceneObject() => GameplayModuleObject<GarageButtonModule>();
}
