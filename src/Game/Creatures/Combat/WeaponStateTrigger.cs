using Common.Managers;
using Gameplay;
using Platform.Physics;

namespace States;

/// A gun shop's doorway in the world: walking in opens the shop of its kind, then it rests for a while.
public class WeaponStateTrigger : Behaviour, ITriggerHandler
{
    public WeaponType weaponType = WeaponType.RangeWeapon;
    public Transform? spawnPlace;
    public float delay = 3f;
    public bool armed = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!armed || !ResourceSprite.IsPlayer(other.Transform)) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<WeaponChooseState>()) return;
        armed = false;
        machine.PushState<WeaponChooseState>(new WeaponChooseStateParameter { WeaponType = weaponType, SpawnPlace = spawnPlace });
        // Counted in real seconds: the shop stops the game's clock.
        Invoke(() => armed = true, delay, realtime: true);
    }
}
