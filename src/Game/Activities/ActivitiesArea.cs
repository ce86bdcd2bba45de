using Common.Managers;
using Tessaly;

namespace Gameplay;

/// What the activities adds to the layers below it.
public sealed class ActivitiesArea : IGameArea
{
    public void Join()
    {
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(6, () => new ChatBotSettingsModule());
        ModelModuleRegistry.Add(10, () => new FishingModule());
        ModelModuleRegistry.Add(20, () => new HospitalModule());
        ModelModuleRegistry.Add(24, () => new LoveModule());
        ModelModuleRegistry.Add(27, () => new GrowthModule());
        ModelModuleRegistry.Add(43, () => new TutorialAndStoryModule());
        FlowerBedTemplate.Register();
        Scenes.HospitalViews.RegisterHealingBed();
        // Entering a world plays its intro, once, when it has one.
        // Its camera swings round the player who came in.
        States.GameplayState.Started += () => Manager.GetIfPresent<CutScenesManager>()?.StartIntroScene(false, PlayerMovement.instance?.Transform);
        HoverActionRegistry.Add(10, connector => new GrowableFlowerHoverAction(connector));
        HoverActionRegistry.Add(15, connector => Manager.GetIfPresent<FishingManager>() != null ? new FishingHoverAction(connector) : null);
        HoverActionRegistry.Add(16, connector => Manager.GetIfPresent<HospitalManager>() != null ? new CurePatientHoverAction(connector) : null);
        HoverActionRegistry.Add(17, connector => Manager.GetIfPresent<LoveManager>() != null ? new LoveHoverAction(connector) : null);
        HoverActionRegistry.Add(18, connector => Manager.GetIfPresent<FarmingManager>() != null ? new FarmingHoverAction(connector) : null);
    }
}
