using Common.Managers;
using Tessaly;

namespace Gameplay;

/// What creatures, combat and pets adds to the layers below it.
public sealed class CreaturesArea : IGameArea
{
    public void Join()
    {
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(12, () => new PetsSettingsModule());
        ModelModuleRegistry.Add(26, () => new SurvivalModule());
        ModelModuleRegistry.Add(29, () => new SurvivalTierSpawnModule());
        ModelModuleRegistry.Add(32, () => new WaveRewardModule());
        ModelModuleRegistry.Add(41, () => new WeaponModel());
        ModelModuleRegistry.Add(53, () => new DinoModelModule());
        CreatureTemplates.Register();
        BattleTemplates.Register();
        FlowEnemyTemplates.Register();
        PetsContent.Register();
        PonyTemplates.Register();
        PonyFoodPickups.Register();
        HoverActionRegistry.Add(2, connector => new TameMobsHoverAction(connector));
        HoverActionRegistry.Add(19, connector => Manager.GetIfPresent<PetSystemManager>() != null ? new HandlePetHoverAction(connector) : null);
        States.GameplayState.Resumed += CombatHelper.StopCombat;
        PlayerTemplate.building += BoundBoardGraphicTemplate.AddTo;
    }
}
