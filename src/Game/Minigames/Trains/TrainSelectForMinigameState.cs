namespace Minigames.Trains;

/// The same chooser, held apart so that a scene keeps its own choice of train for the metro game.
public class TrainSelectForMinigameState : TrainSelectState
{
}
