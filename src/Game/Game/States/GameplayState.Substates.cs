/*
 * Names the gameplay modes; GameplayState.GetSubstate finds the GameplaySubstate whose substate
 * field holds the wanted one.
 */
namespace States;

public partial class GameplayState
{
    public enum Substates
    {
        WALKING = 0,
        VEHICLE = 1,
        FLYING_VEHICLE = 2,
        MINIGAME = 3,
        SURVIVAL_COMBAT = 4,
        SURVIVAL_VEHICLE_COMBAT = 5,
        SURVIVAL_FLYING_VEHICLE_COMBAT = 6,
        TRAIN_VEHICLE = 7,
    }
}
