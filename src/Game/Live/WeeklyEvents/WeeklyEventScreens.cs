using Gameplay;

namespace WeeklyEvents;

/// When an event screen may come up by itself: only in the world, with no lesson on and nothing else about to show.
public static class WeeklyEventScreens
{
    public static bool ReadyToShow(IEnumerable<InitialPopupRequirements> additional) =>
        GameplayPopupsController.WorldIsFree && additional.All(requirement => requirement == null || requirement.CanBeShown());
}
