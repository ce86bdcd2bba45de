/*
 * Turns physics contacts into damage, healing, smoke and close-pass bonuses for a racer vehicle.
 * Solid contacts go through Contact to TakeDamage, which calls the car's crash once the hit points
 * are gone. Trigger contacts with traffic time an overtake, and leaving the sensor pays it out
 * unless a solid contact cancelled it first. Tick runs the cooldown and healing timers each frame
 * and then matches the smoke to the hit points.
 */
using Common.Managers;
using Common.Model;
using Common.Services;
using Gameplay;
using Gameplay.Audio;
using Platform.Physics;

namespace Cars;

/// The vehicle's hit points: contacts hurt it (not while boosted), it heals after a quiet spell, smokes as it weakens
/// and is wrecked at none. A traffic car passed closely inside the vehicle's sensor pays a bonus.
public class CarCollisions : CarComponent, ICollisionHandler, ITriggerHandler
{
    public const float OVERTAKE_TIME_THRESHOLD = 0.05f;
    public const float TAKE_DAMAGE_COOLDOWN = 0.5f;
    public const float REGENERATION_DELAY = 5;
    public const float REGENERATION_PER_SECOND = 1;
    public const string BOOST_TAG = "Boost";
    public const string ROAD_TAG = "Road";
    public const string SHOOT_AREA_TAG = "ShootArea";
    public const string CARS_TAG = "Cars";
    public const string PLAYER_CAR_TAG = "PlayerCar";

    public GameObject? sparks;
    public GameObject[] smokeLevels = [];
    public float overtakeBonusMoney;
    public int hp;
    public float damageCooldown;
    /// <summary>
    /// Seconds spent damaged since the last hit; healing waits on it, while hitpointTimer spaces
    /// the points that follow.
    /// </summary>
    public float regenerationTimer;
    public float overTakeBonusTimer;
    public bool overTake;
    public int durability;
    public float hitpointTimer;

    protected override void Start()
    {
        hp = durability = car.carConfig?.durability ?? 0;
        // Read once at the start, with the default standing in when the model manager or its
        // pricing module is absent.
        overtakeBonusMoney = Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.OvertakeBonus() ?? PricingModule.DefaultOvertakeBonus;
    }

    protected override void Update() => Tick(Time.DeltaTime);

    public void Tick(float dt)
    {
        if (damageCooldown > 0) damageCooldown -= dt;
        if (hp < durability)
        {
            regenerationTimer += dt;
            hitpointTimer -= dt;
            // After a hit the first point returns just past 5 seconds, then one follows each
            // second. The spacing timer keeps falling during the wait, so it adds no further
            // delay.
            if (hitpointTimer <= 0 && regenerationTimer > REGENERATION_DELAY)
            {
                AddHp(1);
                hitpointTimer = 1 / REGENERATION_PER_SECOND;
            }
        }
        ShowSmoke();
    }

    private void ShowSmoke()
    {
        // Zero durability counts as full health, which avoids dividing by zero and shows no smoke.
        var k = durability <= 0 ? 1 : Math.Clamp((float)hp / durability, 0, 1);
        // Smoke grows as health falls. With 3 levels and 2 of 4 hit points left, k is 0.5 and 1.5
        // rounds to 2 levels; at 0 hit points all 3 show.
        var shown = k >= 1 ? 0 : (int)MathF.Round(float.Lerp(smokeLevels.Length, 0, k), MidpointRounding.ToEven);
        for (var i = 0; i < smokeLevels.Length; i++) smokeLevels[i].SetActive(i < shown);
    }

    /// One hit; obstacles and exploding traffic pass no contact and skip the cooldown.
    public void TakeDamage(Collision? col)
    {
        Vibration.Vibrate(50);
        // A boost only spares the hit point: the effects and both timer resets still happen. A
        // missing speed controller counts as not boosted.
        if (car.carSpeed?.boosted != true) hp--;
        if (hp <= 0) car.CrashCar();
        if (col is { ContactCount: > 0 }) DamageEffects(col.GetContact(0).Point, hp < 1);
        damageCooldown = TAKE_DAMAGE_COOLDOWN;
        regenerationTimer = 0;
    }

    private void DamageEffects(Vector3 point, bool lethal)
    {
        // Without a chase camera there is no shake, sound or spark.
        if (car.cameraController == null) return;
        Vibration.Vibrate();
        car.cameraController.DamageShake();
        GameSounds.Play(lethal ? GameSound.HIT_HARD : GameSound.HIT_LIGHT, 1 + Random.Shared.NextSingle() * 2, 0.5f + Random.Shared.NextSingle() * 0.5f);
        if (sparks != null) Instantiate(sparks, point, Quaternion.Identity);
    }

    public void AddHp(int value) => hp = Math.Min(durability, hp + value);

    /// <summary>
    /// One flag and one timer serve the whole sensor, so another traffic car entering restarts the
    /// count.
    /// </summary>
    public void StartOvertake() => (overTake, overTakeBonusTimer) = (true, 0);

    public void ResetOvertake() => (overTake, overTakeBonusTimer) = (false, 0);

    /// The hit points of the player's vehicle behind a collider; none for anything else.
    public static CarCollisions? OfPlayer(Collider other) =>
        other.GameObject.Tag == PLAYER_CAR_TAG ? other.GetComponentInChildren<CarCollisions>() : null;

    public static bool Ignored(GameObject other) => other.CompareTag(BOOST_TAG) || other.CompareTag(ROAD_TAG) || other.CompareTag(SHOOT_AREA_TAG);

    public virtual void OnCollisionEnter(Collision collision) => Contact(collision);

    /// A solid contact: it spoils an overtake and, past the cooldown, hurts.
    protected void Contact(Collision collision)
    {
        if (Ignored(collision.GameObject)) return;
        // Comes before the cooldown check, so even a contact that does no damage costs the bonus.
        ResetOvertake();
        if (damageCooldown <= 0) TakeDamage(collision);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(CARS_TAG)) StartOvertake();
    }

    public void OnTriggerStay(Collider other)
    {
        // Trigger stays arrive once per physics step, hence the fixed step. At 0.02 seconds a
        // step, three steps pass the 0.05 threshold.
        if (other.CompareTag(CARS_TAG) && overTake) overTakeBonusTimer += Time.FixedDeltaTime;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(CARS_TAG) && overTake) StopOvertake(other);
    }

    public virtual void StopOvertake(Collider other)
    {
        overTake = false;
        if (overTakeBonusTimer >= OVERTAKE_TIME_THRESHOLD) PayBonus(other.Transform.Position);
        overTakeBonusTimer = 0;
    }

    /// Coins for a close pass, shown between the vehicle and the car passed.
    protected void PayBonus(Vector3? other)
    {
        // Fractions are dropped, so 12.9 pays 12, and the same whole number is both added and
        // shown.
        var money = (int)overtakeBonusMoney;
        TrafficGlobalData.coins += money;
        var me = Transform.Position;
        // Halfway across, a quarter of the way along and 2 above the vehicle: from (0, 0, 0) with
        // the other car at x = 2, z = 8 this gives (1, 2, 2). With no other position it is
        // straight above the vehicle.
        var at = other is { } o ? new Vector3((me.X + o.X) / 2, me.Y + 2, float.Lerp(me.Z, o.Z, 0.25f)) : me with { Y = me.Y + 2 };
        car.gameplay?.ShowBonusGold(at, money);
    }
}
