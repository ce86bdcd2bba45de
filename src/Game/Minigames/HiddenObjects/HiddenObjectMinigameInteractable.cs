using Common.Managers;
using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay.HiddenObjects;

/// A hidden-objects spot: things to find scattered around it and persons who ask for them. Its game parts show only
/// while it is played; a win spills the prize out of its coin spawner.
public class HiddenObjectMinigameInteractable : InteractiveObject
{
    public List<GameObject> objectsWhenActive = [];
    public List<HiddenObject> allObjects = [];
    public List<HiddenObjectMinigamePerson> persons = [];
    public CoinSpawner? coinSpawner;
    public Transform? cameraHolder;
    public ShopManager.CurrencyItem? currencyToSpawn;

    protected override void Awake()
    {
        base.Awake();
        SetComponentsActive(false);
    }

    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<HiddenObjectMinigameState>(new HiddenObjectMinigameStartParameter
        {
            minigameInteractable = this,
            onVictory = (doubled, pickups, value) => coinSpawner?.SpawnRewards(currencyToSpawn, doubled ? pickups * 2 : pickups, value),
        });
    }

    public void SetComponentsActive(bool active)
    {
        foreach (var part in objectsWhenActive) part.SetActive(active);
        foreach (var hidden in allObjects) hidden.SetActive(active);
        foreach (var person in persons)
        {
            person.currentDesired = null;
            person.Enabled = active;
        }
    }

    /// The spot's own collider: off while it is played, so taps reach the objects around it.
    public void SetColliderEnabled(bool enabled)
    {
        if (GetComponent<Collider>() is { } own) own.Enabled = enabled;
    }

    public void ResetObjects()
    {
        foreach (var hidden in allObjects) hidden.GameObject.SetActive(true);
    }
}
