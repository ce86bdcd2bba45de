using Common.Managers;

namespace States;

/// The screens over which the background music plays.
public static class GameMusicScreens
{
    /// <summary>In the world, in a few world-editing screens, or in a popup over the world (not over the pause menu).</summary>
    public static bool PlaysOver(StateMachineManager machine)
    {
        if (machine.IsCurrentStateA<GameplayState>()) return true;
        if (machine.IsStateInStack<IsometricObjectPlacementState>() || machine.IsStateInStack<CraftingPopupState>()
            || machine.IsStateInStack<BlocksPopupState>() || machine.IsStateInStack<BlueprintAnimationState>())
            return true;
        return (machine.IsCurrentStateA<WatchXAdsPopUpState>() || machine.IsCurrentStateA<GenericPopupState>())
               && machine.IsStateInStack<GameplayState>() && !machine.IsStateInStack<PauseState>();
    }
}
