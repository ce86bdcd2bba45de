namespace Gameplay;

public partial class AnimalMob
{
    /// What an animal does; other features write one and rebuild the tree.
    public enum AnimalLogic
    {
        WANDER = 0,
        WANDER_RUN_FROM_PLAYER = 1,
        WANDER_RUN_TO_PLAYER = 2,
        FLY_AROUND = 3,
        SWIM_AROUND = 4,
        FOLLOW_PLAYER = 5,
        STAY_IN_PLACE = 6,
        RUN_TO_RESOURCE = 7,
        FEAR_RUN_FROM_PLAYER = 8,
        FEAR_FOLLOW_PLAYER = 9,
    }
}
