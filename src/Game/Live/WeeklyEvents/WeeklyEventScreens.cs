using Gameplay;

namespace WeeklyEvents;

/// When an event screen may come up by itself: only in the world, once the player stands on it, with no lesson on and
/// nothing else about to show.
public static class WeeklyEventScreens
{
    public static bool ReadyToShow(IEnumerable<InitialPopupRequirements> additional) =>
        GameplayPopupsController.WorldIsFree && Landed() && additional.All(requirement => requirement == null || requirement.CanBeShown());

    // A screen opening sooner would lie over a world still being built.
    private static bool Landed() => GameObject.FindFirstObjectByType<WaitForWorldLoad>() is not { } landing || landing.Landed;
}
