using States;
using Common.Managers;

namespace Gameplay;

/// What the gameplay shell, items, quests and rewards adds to the layers below it.
public sealed class GameArea : IGameArea
{
    public void Join()
    {
        Gameplay.Audio.MusicManager.playsOver = GameMusicScreens.PlaysOver;
        // Menu triggers in the world open the pause screen on the tab they name.
        Common.Behaviours.OpenMenuTrigger.pauseScreen = (typeof(PauseState), menu => new PauseStateStartParameter { categoryToOpen = menu });
        StatsManager.AddReporter(() => StartupFunnelStatsReporter.Instance);
        // An answer tapped on the adventure dialog shows alone until its delayed press reports it.
        Common.UIWidgets.ButtonWithDelay.answerChosen = index =>
            (Manager.GetIfPresent<StateMachineManager>()?.currentState as AdventureQuestState)?.ChoosedAnswer(index);
        WorldChestTemplate.Register();
        WorldNameSelectState.WorldCreated += ChooseFactionState.AskInNewWorld;
        // A world the player makes draws its quests as the manager's weights say.
        SavedWorldManager.UserWorldAdded -= WorldsQuests.AddNewDistribution;
        SavedWorldManager.UserWorldAdded += WorldsQuests.AddNewDistribution;
        DailyGiftTemplate.Register();
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(2, () => new TimeBasedRateUsReminderModule());
        ModelModuleRegistry.Add(7, () => new CraftingSettings());
        ModelModuleRegistry.Add(11, () => new ChestSettingsModule());
        ModelModuleRegistry.Add(14, () => new DailyChestSettingsModule());
        ModelModuleRegistry.Add(17, () => new DailyRewardsModule("1,3,4,5,6,7", DailyRewardsManager.WrappingMode.Loop));
        ModelModuleRegistry.Add(22, () => new AdventureQuestModule());
        ModelModuleRegistry.Add(28, () => new ItemsUpgradeStatsModule());
        ModelModuleRegistry.Add(30, () => new ItemsDropModule());
        ModelModuleRegistry.Add(31, () => new ItemsUpgradeRequirementsModule());
        ModelModuleRegistry.Add(33, () => new LootModule());
        ModelModuleRegistry.Add(39, () => new StaticPlaceModel());
        ModelModuleRegistry.Add(45, () => new EnergySettingsModule());
        ModelModuleRegistry.Add(47, () => new ModernDailyRewardsModelModule());
        ModelModuleRegistry.Add(48, () => new PickupGeneratingBlueprintModule());
        ModelModuleRegistry.Add(50, () => new ItemConfigModelModule());
        ModelModuleRegistry.AddDefault(1, () => new PolicyPopupModule());
    }
}
