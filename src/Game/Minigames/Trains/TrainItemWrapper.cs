using Gameplay;

namespace Minigames.Trains;

/// A train in the item catalogue, with what the metro game needs of it.
public class TrainItemWrapper : ItemWrapperItemDefinition
{
    public TrainMinigameConfig? trainConfig;
    public int MinigameEnergyCost;
    public int PassengerCount;
}
