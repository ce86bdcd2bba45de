using Common.Managers;

namespace Gameplay;

/// The clothes popup may open at the start of play only while clothes and their popup are both switched on.
public class ClothesReq : InitialPopupRequirements
{
    public override bool CanBeShown()
    {
        var settings = Manager.GetIfPresent<ModelManager>()?.GetModule<ClothesSettingsModule>();
        return settings != null && settings.GetClothesEnabled() && settings.GetClothesPopupEnabled();
    }
}
