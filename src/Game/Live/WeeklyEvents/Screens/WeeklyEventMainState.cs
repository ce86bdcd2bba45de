namespace ModernUI.States;

/// The event's tabbed screen over the game, opened from the HUD; its play button goes back to the world.
public class WeeklyEventMainState : PlayTabsState;
