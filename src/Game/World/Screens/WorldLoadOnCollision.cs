using Common.Managers;
using Platform.Physics;

namespace Gameplay;

/// A volume in a world that opens the choose-world screen when something enters it.
public class WorldLoadOnCollision : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => TestWorldChange();

    public void TestWorldChange()
    {
        var machine = Manager.Get<StateMachineManager>();
        // One entry is one screen, however many colliders of the player touch the volume.
        if (machine == null || machine.IsStateInStack<ChooseWorldState>()) return;
        machine.PushState<ChooseWorldState>();
    }
}
