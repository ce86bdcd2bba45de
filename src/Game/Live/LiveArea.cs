using BuilderPass;
using Common.Managers;

namespace Gameplay;

/// What the live events adds to the layers below it.
public sealed class LiveArea : IGameArea
{
    public void Join()
    {
        AutoManagersContainer.AddDefault<LocalNotificationsManager>(3);
        WhatToDoButton.helpScreen = typeof(States.WeeklyEventWhatToDoState);
        AutoManagersContainer.AddDefault<RetentionNotificationsManager>(4);
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(0, () => new RetentionNotificationsTextsModule());
        ModelModuleRegistry.Add(44, () => new WeeklyEventModule());
        ModelModuleRegistry.Add(46, () => new BuilderPassModelModule());
        ModelModuleRegistry.AddDefault(4, () => new RankingsModule());
        ModelModuleRegistry.AddDefault(4, () => new ScoringRequirementsModule());
        ModelModuleRegistry.AddDefault(5, () => new AchievementsModule());
        ModelModuleRegistry.AddDefaultIfMissing(7, () => new RetentionNotificationsTextsModule());
    }
}
