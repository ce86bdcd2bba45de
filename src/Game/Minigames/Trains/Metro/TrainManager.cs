using Common.Managers;
using Gameplay;
using Platform.Diagnostics;

namespace Minigames.Trains;

/// Starts the metro game from the world with the chosen train, and remembers that train afterwards.
public class TrainManager : Manager
{
    public CustomSceneMinigame? minigame;
    public string gameconfig = "";
    public MinigameLevel? defaultLevel;
    public TrainItemWrapper? currentTrain;

    public override void Init()
    {
    }

    /// The card has checked the energy already.
    public void StartMinigame(TrainItemWrapper selectedTrain)
    {
        ArgumentNullException.ThrowIfNull(selectedTrain);
        EnergyHandler.DecreaseEnergy(selectedTrain.MinigameEnergyCost);
        currentTrain = selectedTrain;
        StartMinigame(defaultLevel);
    }

    public void StartMinigame(MinigameLevel? level)
    {
        if (level == null || minigame == null) return;
        level.parameter.minigame = minigame;
        level.parameter.gameConfig = gameconfig;
        level.parameter.rewards = level.rewards;
        minigame.Play(level.parameter);
    }

    /// Plays again with the last train; with none chosen yet the world stays, for a metro scene without a train
    /// would leave the player nowhere.
    public bool StartDefault()
    {
        if (currentTrain == null)
        {
            Log.Warning("The metro game was asked to start before any train was chosen; staying in the world.");
            return false;
        }
        StartMinigame(defaultLevel);
        return true;
    }
}
