using System.Collections;
using Cars;
using Common.Behaviours;
using Common.Pools;
using Common.Utils;
using Gameplay;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Physics;
using TrafficRacer;

namespace Minigames.Racing;

/// A traffic car: its own random speed along its lane while the road brings it towards the player, slower behind a
/// car ahead, now and then a lane change with its indicator lit, and back to its pool once behind the player. Some
/// blow up when the player's vehicle runs into their explosive trigger.
public class MoveCar : Behaviour
{
    public const float OPPOSITE_LANE_SPEED_MUL = 3.5f;
    public const float CHANGING_LANE_SPEED = 3f;
    public const float SLOW_DOWN_DISTANCE = 15f;
    public const float SLOW_DOWN_SPEED = 10f;
    public const float EXPLODED_LIFETIME = 1.5f;
    public const string BOOM = "Boom";
    public const string RAMP_CARS_TAG = "RampCars";

    public bool sameDirection = true;
    public bool switchLine = true;
    public float vehicleLength = 6;
    public float minSpeed = 2.5f;
    public float maxSpeed = 3;
    public TriggerIndicator? rearCarTrigger;
    public ColliderEvents? explosiveCollider;
    public GameObject? explosion;
    public Animator? animator;

    public float currentSpeed { get; set; }
    public float randomSpeed;
    public float turnDistance;
    public float nextPos;
    public bool isMovingLeft;
    public bool isMovingRight;
    public Transform? lightLeft;
    public Transform? lightRight;
    public BoxCollider? boxCollider;
    public CarSpawner? carSpawner;
    public Random random = new();
    private Routine? laneChange;

    private static int CarLayers => (1 << CarSpawner.CarsLayer) | (1 << Layers.NameToLayer(RAMP_CARS_TAG));

    public void Init(CarSpawner spawner)
    {
        carSpawner = spawner;
        boxCollider = GetComponent<BoxCollider>();
        if (boxCollider != null) boxCollider.Enabled = true;
        explosion?.SetActive(false);
        var f = MathF.Sin(Transform.Position.X + Time.RealtimeSinceStartup * 0.05f);
        randomSpeed = currentSpeed = (f * 0.5f + 1) * float.Lerp(minSpeed, maxSpeed, random.NextSingle());
        isMovingLeft = isMovingRight = false;
        if (switchLine)
        {
            if (laneChange != null) StopRoutine(laneChange);
            laneChange = StartRoutine(LaneChange());
            lightLeft = Transform.FindChildRecursively("light left");
            lightRight = Transform.FindChildRecursively("light right");
            lightLeft?.GameObject.SetActive(false);
            lightRight?.GameObject.SetActive(false);
            var lanes = spawner.spawnPointsFromLeft;
            turnDistance = lanes.Length > 1 ? lanes[1] - lanes[0] : 0;
        }
        if (explosiveCollider != null)
        {
            explosiveCollider.GameObject.SetActive(true);
            explosiveCollider.onTriggerEnter.RemoveAllListeners();
            explosiveCollider.onTriggerEnter.AddListener(Explode);
        }
        animator = GetComponentInChildren<Animator>();
        animator?.ResetTrigger(BOOM);
    }

    protected override void OnDisable()
    {
        if (laneChange != null) StopRoutine(laneChange);
        laneChange = null;
    }

    protected override void FixedUpdate() => Step(Time.FixedDeltaTime);

    /// One physics step: despawn behind the player, follow a slower car ahead, move along the road and sideways.
    public void Step(float delta)
    {
        if (Transform.Position.Z < 0)
        {
            SpawningExtensions.Despawn(GameObject);
            return;
        }
        if (Blocking() is { } ahead) Follow(ahead);
        else if (currentSpeed != randomSpeed) currentSpeed -= MathF.Sign(currentSpeed - randomSpeed) * delta;
        // Oncoming traffic closes at its own speed and the road's together.
        var along = delta * GameplayState.scrollSpeed * currentSpeed * (sameDirection ? 1 : OPPOSITE_LANE_SPEED_MUL);
        Transform.Position += new Vector3(0, 0, -along);
        Turn(delta);
    }

    private GameObject? Blocking()
    {
        if (rearCarTrigger != null)
            return rearCarTrigger.active && rearCarTrigger.activeCollider!.GameObject.Tag is CarCollisions.CARS_TAG or RAMP_CARS_TAG ? rearCarTrigger.activeCollider.GameObject : null;
        var half = boxCollider?.Bounds.Extents.X ?? 0;
        foreach (var side in (ReadOnlySpan<float>)[-half, 0, half])
        {
            var from = Transform.Position + Transform.Up * 0.5f + Transform.Right * side;
            if (Physics.Raycast(from, Transform.Forward, out var hit, SLOW_DOWN_DISTANCE, CarLayers) && hit.Collider is { } other && other.GameObject != GameObject)
                return other.GameObject;
        }
        return null;
    }

    private void Follow(GameObject ahead)
    {
        var other = ahead.GetComponentInChildren<MoveCar>() ?? ahead.GetComponentInParent<MoveCar>();
        if (other == null)
        {
            Log.Error("Car error");
            return;
        }
        var slower = other.currentSpeed * 0.5f;
        currentSpeed = slower == 0 ? SLOW_DOWN_SPEED : slower;
    }

    // Sideways along the world's x, whichever way the car faces.
    private void Turn(float delta)
    {
        if (isMovingLeft)
        {
            Transform.Position += new Vector3(-delta * CHANGING_LANE_SPEED, 0, 0);
            if (Transform.Position.X < nextPos) Stop(ref isMovingLeft, lightLeft);
        }
        if (isMovingRight)
        {
            Transform.Position += new Vector3(delta * CHANGING_LANE_SPEED, 0, 0);
            if (Transform.Position.X > nextPos) Stop(ref isMovingRight, lightRight);
        }
    }

    private static void Stop(ref bool moving, Transform? light)
    {
        moving = false;
        light?.GameObject.SetActive(false);
    }

    /// Once per spawn, a while after it appeared: a free lane to a random side.
    private IEnumerator LaneChange()
    {
        var a = (carSpawner?.spawnPositionZ ?? 0) / MathF.Max(GameplayState.scrollSpeed * currentSpeed, 1e-3f);
        yield return new WaitForSeconds(float.Lerp(0.3f * a, 0.6f * a, random.NextSingle()));
        var right = random.Next(2) == 0;
        var p = Transform.Position;
        var side = right ? Vector3.UnitX : -Vector3.UnitX;
        for (var k = 2; k >= -2; k--)
            if (Physics.Raycast(new Vector3(p.X, p.Y + 0.5f, p.Z + k * vehicleLength), side, turnDistance + 2)) yield break;
        if (carSpawner == null || !CanTurn(carSpawner, p.X, right)) yield break;
        if (right)
        {
            isMovingRight = true;
            nextPos = p.X + turnDistance;
            lightRight?.GameObject.SetActive(true);
        }
        else
        {
            isMovingLeft = true;
            nextPos = p.X - turnDistance;
            lightLeft?.GameObject.SetActive(true);
        }
    }

    /// Whether a car at x may move a lane to that side and stay on its own side of the road. A lane list too short
    /// for the check allows no change.
    public static bool CanTurn(CarSpawner spawner, float x, bool right)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        var p = spawner.spawnPointsFromLeft;
        var n = p.Length;
        if (spawner.leftSameDirection != spawner.rightSameDirection)
        {
            if (n < 4) return false;
            if (x > 0) return right ? x - p[n - 2] < 0.3f : x - p[n - 1] > -0.3f;
            return right ? x - p[n / 2 - 2] < 0.3f : x - p[n / 2 - 1] > -0.3f;
        }
        if (n < 2) return false;
        return right ? x - p[n - 2] < 0.3f : x - p[1] > -0.3f;
    }

    /// The player's vehicle ran into the car's charge: one hit, the car blows up and goes back to its pool a moment later.
    public void Explode(Collider other)
    {
        if (CarCollisions.OfPlayer(other) is not { } victim) return;
        animator?.SetTrigger(BOOM);
        explosiveCollider?.GameObject.SetActive(false);
        victim.TakeDamage(null);
        if (boxCollider != null) boxCollider.Enabled = false;
        explosion?.SetActive(true);
        currentSpeed = 0;
        this.Invoke(() => SpawningExtensions.Despawn(GameObject), EXPLODED_LIFETIME, false);
    }
}
