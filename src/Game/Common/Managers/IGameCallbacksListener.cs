namespace Gameplay;

/// Told of the save ticks and of gameplay starting and restarting.
public interface IGameCallbacksListener
{
    void OnGameSavedFrequent();

    void OnGameSavedInfrequent();

    void OnGameplayStarted();

    void OnGameplayRestarted();
}
