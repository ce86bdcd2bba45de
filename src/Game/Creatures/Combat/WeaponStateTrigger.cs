using Common.Managers;
using Gameplay;
using Platform.Physics;

namespace States;

/// A gun shop's doorway in the world: walking in (or bumping into it) opens the shop of its kind, then it rests.
public class WeaponStateTrigger : Behaviour, ITriggerHandler, ICollisionHandler
{
    public WeaponType WeaponType = WeaponType.RangeWeapon;
    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public Transform? spawnPlace;

    public void OnTriggerEnter(Collider other) => TryOpen(other.Transform);

    public void OnCollisionEnter(Collision collision) => TryOpen(collision.Transform);

    private void TryOpen(Transform other)
    {
        if (!canOpen || !CarriesPlayerTag(other)) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<WeaponChooseState>()) return;
        machine.PushState<WeaponChooseState>(new WeaponChooseStateParameter { WeaponType = WeaponType, SpawnPlace = spawnPlace });
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
    }

    // The touching part may be the tagged player itself, a part above it or one of its children.
    private static bool CarriesPlayerTag(Transform other) =>
        ResourceSprite.IsPlayer(other) || other.GetComponentsInChildren<Transform>(true).Any(t => t.GameObject.CompareTag("Player"));
}
