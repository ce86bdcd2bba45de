using Common.BehaviourTrees;

namespace Gameplay;

/// Switches an animal to another logic from inside its tree; the new tree runs from the next tick.
public class ChangeLogicNode(AnimalMob mob, AnimalMob.AnimalLogic logic) : MobNode(mob)
{
    public readonly AnimalMob.AnimalLogic logic = logic;
    public readonly AnimalMob animalMob = mob;

    public override void Update()
    {
        if (animalMob.logic != logic)
        {
            animalMob.SetLogicWithSavingPrevious(logic);
            animalMob.ReconstructBehaviourTree();
        }
        status = Status.SUCCESS;
    }
}
