/*
 * Lists the weapons of one WeaponType with two scaled stats and a price, and acts on the one
 * picked. StartState freezes time, then Rows turns the WeaponManager's controllers into row data
 * that ShowRows instantiates; FinishState sets time running again. A picked gun only changes the
 * player's actualWeapon, while a vehicle is spawned at once and boarded by a routine that waits
 * for GameplayState. Being in a vehicle is recorded as the IN_VEHICLE fact, whose context carries
 * the action that leaves it.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Tessaly;

namespace States;

/// The shop of the flow-driven fights: every gun (or vehicle) of one kind with two comparison bars and its price;
/// a gun chosen goes to the hands, a vehicle chosen is put down and entered. The world stands still meanwhile.
public class WeaponChooseState : BrindleUIState<WeaponChooseStateConnector>
{
    /// A vehicle bought without a place to put it stands this far in front of the player.
    public const float VEHICLE_AHEAD = 5f;

    /// The figures a bar can compare.
    public enum Stat
    {
        DmgPerSec = 0,
        BulletFrequency = 1,
        Shield = 2,
        Damage = 3,
        StaticStatOne = 4,
        StaticStatTwo = 5,
    }

    /// <summary>
    /// Rows reads these two for both the values and the bar maximums, so a change must come before
    /// StartState to show.
    /// </summary>
    public Stat firstStat = Stat.DmgPerSec;
    public Stat secondStat = Stat.BulletFrequency;
    private WeaponChooseStateParameter? parameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    /// Opens the shop of hand guns, as the gun dealer does.
    public static void Dealerka() => Open(WeaponType.RangeWeapon);

    /// Opens the shop of one kind, with no place of its own for a bought vehicle.
    public static void Open(WeaponType kind) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WeaponChooseState>(new WeaponChooseStateParameter { WeaponType = kind });

    /// <summary>
    /// Works out one figure for a bar. With damage 10, 2 bullets per shot and 0.2 seconds per
    /// bullet, BulletFrequency gives 5, Damage 20 and DmgPerSec 100; a weapon without a
    /// HealthController has a Shield of 0.
    /// </summary>
    public static float GetStat(Stat stat, WeaponController w) => stat switch
    {
        Stat.BulletFrequency => w.timePerBullet > 0 ? 1f / w.timePerBullet : 0f,
        Stat.Shield => w.GetComponent<HealthController>()?.MaxHealth ?? 0,
        Stat.Damage => w.damage * w.bulletsPerShoot,
        Stat.StaticStatOne => w.staticStatOne,
        Stat.StaticStatTwo => w.staticStatTwo,
        // A gun without a pace fills no bar rather than an endless one.
        _ => w.timePerBullet > 0 ? w.damage * w.bulletsPerShoot / w.timePerBullet : 0f,
    };

    public override void StartState(StartParameter? startParameter)
    {
        // Time stops even when the parameter turns out wrong, so FinishState has to run on that
        // path too; it sets the scale to 1, not to whatever it was before.
        TimeScaleHelper.value = 0f;
        base.StartState(startParameter);
        if (startParameter is not WeaponChooseStateParameter chosen)
        {
            Log.Error("WRONG CALL OF WEAPON CHOOSE STATE");
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        parameter = chosen;
        ShowCash();
        if (connector?.addCurrencyButton is { } more)
        {
            more.OnClick.RemoveAllListeners();
            more.OnClick.AddListener(() => Manager.GetIfPresent<ShopManager>()?.GetCurrency("Soft")?.GetMoreCurrency());
        }
        if (connector?.exitButton is { } exit)
        {
            exit.OnClick.RemoveAllListeners();
            exit.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        ShowRows(Rows(chosen));
    }

    public override void UnfreezeState()
    {
        // The balance may have changed while another screen was on top, so it is read again.
        base.UnfreezeState();
        ShowCash();
    }

    public override void FinishState()
    {
        base.FinishState();
        TimeScaleHelper.value = 1f;
    }

    /// The rows in the weapon list's order; an empty list when it has no gun of the kind.
    public List<WeaponListElementData> Rows(WeaponChooseStateParameter chosen)
    {
        var weapons = Manager.GetIfPresent<WeaponManager>()?.weaponControllers.Where(w => w != null && w.weaponType == chosen.WeaponType).ToList() ?? [];
        // Max throws on an empty sequence of floats, so this return has to come before the
        // maximums.
        if (weapons.Count == 0) return [];
        // The tenth on top keeps the best weapon just short of the maximum: a best value of 50
        // gives 55, about 91 percent.
        var max1 = 1.1f * weapons.Max(w => GetStat(firstStat, w));
        var max2 = 1.1f * weapons.Max(w => GetStat(secondStat, w));
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        return weapons.Select(w => new WeaponListElementData
        {
            OnChooseAction = () => Choose(w, chosen),
            Name = w.weaponName,
            WeaponType = w.weaponType,
            stat1 = GetStat(firstStat, w),
            stat1Max = max1,
            stat2 = GetStat(secondStat, w),
            stat2Max = max2,
            TranslationCode = w.weaponCodeName,
            Sprite = w.weaponSprite,
            Price = catalogue?.items.Find(i => i.key == w.GameObject.Name)?.prices.FirstOrDefault(),
        }).ToList();
    }

    /// <summary>
    /// Each row is a copy of the connector's template, switched on in case the template itself is
    /// inactive. The template must have a WeaponStateElement on its own object, since the lookup is
    /// not checked.
    /// </summary>
    private void ShowRows(List<WeaponListElementData> rows)
    {
        if (connector?.ListViewer is not { } list || connector.template == null) return;
        foreach (var row in rows)
        {
            var element = Instantiate(connector.template.GameObject, list, false);
            element.SetActive(true);
            element.GetComponent<WeaponStateElement>()!.Init(row);
        }
    }

    private void ShowCash()
    {
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0;
        if (connector?.cashAmountTest != null) connector.cashAmountTest.Value = coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Takes no coins and does not close the screen. Without a current PlayerWeaponController a
    /// chosen gun is simply ignored.
    /// </summary>
    private static void Choose(WeaponController w, WeaponChooseStateParameter chosen)
    {
        if (w.weaponType == WeaponType.Vehicle) SpawnAndEnterVehicle(w, chosen.SpawnPlace);
        else if (PlayerWeaponController.Current is { } player) player.actualWeapon = w.weaponName;
    }

    /// Puts the vehicle down at once and enters it once a gameplay screen is on top again.
    public static void SpawnAndEnterVehicle(WeaponController w, Transform? spawnPlace)
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        // A given spawn place wins, then the player, then the world origin. A player at the origin
        // with forward (0, 0, 1) gets the vehicle at (0, 0, 5), turned the way the player is.
        var at = spawnPlace != null ? spawnPlace.Position
            : player != null ? player.Transform.Position + player.Transform.Forward * VEHICLE_AHEAD : Vector3.Zero;
        var facing = spawnPlace != null ? spawnPlace.Rotation : player != null ? player.Transform.Rotation : Quaternion.Identity;
        var vehicle = Instantiate(w.GameObject, at, facing);
        var controller = vehicle.GetComponent<VehicleController>();
        // A weapon object without a VehicleController is still put down, but nobody enters it.
        controller?.StartRoutine(EnterWhenPlaying(controller));
    }

    private static IEnumerator EnterWhenPlaying(VehicleController vehicle)
    {
        // The shop is still on top when the vehicle appears, so this checks each frame until
        // GameplayState is current. With no state machine it goes on at once, and with no player
        // found the vehicle stays empty.
        var machine = Manager.GetIfPresent<StateMachineManager>();
        while (machine != null && machine.currentState is not GameplayState) yield return null;
        var player = PlayerWeaponController.Current?.GameObject ?? PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerController>()?.GameObject;
        if (player != null) OnVehicleUse(vehicle, player);
    }

    public static void OnVehicleUse(VehicleController? vehicle, GameObject player)
    {
        var facts = GameplayFacts.get;
        // Activation needs the player to be in no vehicle and this one to be free. The check reads
        // the IN_VEHICLE fact, so adding the fact has to stay after it; added first, it would
        // block the activation.
        if (facts != null && !facts.FactExists(Fact.IN_VEHICLE) && vehicle != null && !vehicle.isInUse)
        {
            vehicle.VehicleActivate(player);
            Gameplay()?.SetSubstate(vehicle.substateToPush);
        }
        if (vehicle != null) AddInVehicleFact(vehicle);
    }

    public static void AddInVehicleFact(VehicleController vehicle) => GameplayFacts.get?.AddFact(Fact.IN_VEHICLE, CreateContext(vehicle));

    public static InteractiveObjectContext CreateContext(VehicleController vehicle) => new()
    {
        obj = vehicle.GameObject,
        useAction = () =>
        {
            // The vehicle is released before DeactivateVehicle changes the substate and removes
            // the fact.
            vehicle.StopUsing();
            DeactivateVehicle();
        },
    };

    public static void DeactivateVehicle()
    {
        // Leaving during a fight returns to the combat substate; without facts or a survival phase
        // context the result is false and the player walks. Removing the fact lets OnVehicleUse
        // activate a vehicle again.
        var fighting = GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true };
        Gameplay()?.SetSubstate(fighting ? GameplayState.Substates.SURVIVAL_COMBAT : GameplayState.Substates.WALKING);
        GameplayFacts.get?.RemoveFact(Fact.IN_VEHICLE);
    }

    /// <summary>
    /// Gives null when gameplay is not registered, and callers then skip the substate change.
    /// </summary>
    private static GameplayState? Gameplay()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        return machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
    }
}
