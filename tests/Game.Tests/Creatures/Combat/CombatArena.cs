/*
 * This sets up the surroundings shared by the combat tests. The constructor clears saved values,
 * hangs each manager on its own child object and adds the container last, then steps the host so
 * that the managers are running when a test gets the arena. Tests reach the managers through the
 * public fields, take weapon templates from Rifle and live weapons from Instance. Whoever creates
 * an arena disposes it, which shuts the host down.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Combat;

/// A survival manager with its ammunition stock and the save ticks, in a headless host; weapons are built on demand.
public sealed class CombatArena : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the first game object
    /// is made. Keep it first.
    /// </summary>
    public readonly HeadlessHost Host = new(new HostOptions { LogToFile = false });
    public readonly GameObject Managers = new("Managers");
    public readonly SurvivalManager Survival;
    public readonly AmmoContextGenerator Ammo;
    public readonly GameCallbacksManager Callbacks;
    public readonly AmmoType Bullets = DataAsset.Create<AmmoType>();

    public CombatArena(int bullets = 100, int maxBullets = 0, Action<GameObject>? addManagers = null)
    {
        // Prefs is static, so values saved by an earlier test would otherwise be loaded into this
        // one.
        Platform.Storage.Prefs.DeleteAll();
        // The name becomes part of the key the count is saved under, "ammoConfig.bullets".
        Bullets.Name = "bullets";
        Callbacks = Child<GameCallbacksManager>();
        var survival = new GameObject(nameof(SurvivalManager));
        survival.Transform.SetParent(Managers.Transform, false);
        // The object stays inactive until the ammunition list is filled, so the stock does not
        // wake without its kinds.
        survival.SetActive(false);
        Survival = survival.AddComponent<SurvivalManager>();
        Ammo = survival.AddComponent<AmmoContextGenerator>();
        Ammo.ammoConfigs = [new AmmoConfig { ammoType = Bullets, currentAmount = bullets, maxAmount = maxBullets }];
        survival.SetActive(true);
        // Extra managers have to be in place before the container is added. A manager made later
        // through Child missed that moment, so the test has to call its Init itself.
        addManagers?.Invoke(Managers);
        Managers.AddComponent<ManagersContainer>();
        Host.Step();
    }

    public T Child<T>() where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(Managers.Transform, false);
        return obj.AddComponent<T>();
    }

    /// A firearm template as the configs author it; instances are made from it like the equipment does.
    public GameObject Rifle(Action<WeaponHandler>? configure = null) => Templates.Build("Rifle", template =>
    {
        // The changes passed in run after the defaults, so a test can replace the kind or the
        // damage of 10.
        var handler = template.AddComponent<WeaponHandler>();
        handler.ammoType = Bullets;
        handler.damage = 10f;
        configure?.Invoke(handler);
    });

    public WeaponHandler Instance(GameObject template)
    {
        var instance = EngineObject.Instantiate(template);
        // The step lets the new weapon start before the test uses it.
        Host.Step();
        return instance.GetComponent<WeaponHandler>()!;
    }

    public void Dispose() => Host.Dispose();
}
