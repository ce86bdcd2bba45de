using System.Collections;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The washing toy: with soap, a held pointer puts bubbles on the animal; with water, a stream follows the pointer
/// and washes off the bubbles where it lands, one event for each.
public class PetCleaningEngine : Behaviour
{
    public const float RAY_LENGTH = 100f;
    public const float JITTER = 0.15f;
    public const float SPLASH_RADIUS = 0.15f;
    public const float SPLASH_DELAY = 0.2f;

    public event Action? OnBubbleWashed;

    public LayerMask soapHitLayer;
    public LayerMask soapLayer;
    public GameObject? posGO;
    public GameObject? soapTemplate;
    public ParticleEmitter? waterStreamPart;
    public ParticleEmitter? waterSplashPart;
    public List<SoapParticle> spawnedSoaps = [];
    public int clearedParticlesCount;
    public bool positionSwitch = true;
    public bool waterStreamPlaying;
    public bool waterSplashPlaying;
    public bool splashCorRunning;
    public readonly Queue<Vector3> splashPositions = new();
    public GameObject? exitButtonGO;

    private static readonly Quaternion StreamAlongNozzle = Quaternion.Euler(90, 0, 0);

    private Routine? soapRoutine;
    private Routine? waterRoutine;

    /// The bubbles not washed away yet, in the order they came.
    public List<SoapParticle> SpawnedSoapsPub => [.. spawnedSoaps.Where(s => s != null && s)];

    private static Camera? RigCamera => CameraRig.Instance?.MainCamera ?? Camera.Main;

    /// Whether the pointer (a touch on a device) is held.
    private static bool PointerHeld => Input.GetMouseButton(0);

    public void Init(PetStatTemplate petStatTemplate)
    {
    }

    public void StartSoaping() => soapRoutine = StartRoutine(Soap());

    public void StopSoaping()
    {
        StopRoutine(soapRoutine);
        soapRoutine = null;
    }

    public void StartWatering() => waterRoutine = StartRoutine(Water());

    public void StopWatering()
    {
        StopRoutine(waterRoutine);
        waterRoutine = null;
        StopStream();
    }

    /// Washes every bubble away without counting any.
    public void DisableCleaning()
    {
        foreach (var soap in spawnedSoaps)
            if (soap != null && soap) soap.DestroySoap();
        spawnedSoaps.Clear();
    }

    public void Count()
    {
        clearedParticlesCount++;
        OnBubbleWashed?.Invoke();
    }

    /// Drops the listeners added while the game runs.
    public void ClearBubbleWashedListeners() => OnBubbleWashed = null;

    protected override void OnDisable()
    {
        splashCorRunning = false;
        waterStreamPlaying = false;
        waterSplashPlaying = false;
    }

    private IEnumerator Soap()
    {
        while (true)
        {
            if (PointerHeld && RigCamera is { } camera
                && Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, RAY_LENGTH, soapHitLayer))
                PutBubble(hit);
            yield return null;
        }
    }

    /// At most one bubble a frame, and none where one already sits.
    public void PutBubble(RaycastHit hit)
    {
        if (posGO == null || soapTemplate == null || hit.Collider is not { } surface) return;
        posGO.Transform.SetParent(surface.Transform, worldPositionStays: true);
        posGO.Transform.Position = hit.Point;
        if (positionSwitch)
        {
            var jitter = GlobalRandom.InsideUnitCircle * JITTER;
            posGO.Transform.LocalPosition += new Vector3(jitter.X, jitter.Y, 0);
            positionSwitch = false;
        }
        else positionSwitch = true;
        if (Physics.OverlapSphere(posGO.Transform.Position, 0, soapLayer).Length > 0) return;
        var bubble = Instantiate(soapTemplate);
        bubble.Transform.SetParent(surface.Transform, worldPositionStays: false);
        bubble.Transform.LocalScale = Vector3.One * GlobalRandom.Range(0.5f, 1.2f);
        bubble.Transform.LocalRotation = Quaternion.Identity;
        bubble.Transform.LocalPosition = posGO.Transform.LocalPosition;
        if (bubble.GetComponent<SoapParticle>() is not { } soap) return;
        spawnedSoaps.Add(soap);
        soap.SetupSoap();
    }

    private IEnumerator Water()
    {
        var aimed = false;
        while (true)
        {
            if (aimed) CastStream();
            if (!PointerHeld || RigCamera is not { } camera)
            {
                StopStream();
                aimed = false;
                yield return null;
                continue;
            }
            Aim(camera);
            aimed = true;
            yield return null;
        }
    }

    private void CastStream()
    {
        if (waterStreamPart == null) return;
        if (!waterStreamPlaying)
        {
            waterStreamPart.Play();
            waterStreamPlaying = true;
        }
        var stream = waterStreamPart.Transform;
        var along = stream.Parent?.Forward ?? stream.Forward;
        if (Physics.Raycast(stream.Position, along, out var hit, RAY_LENGTH, soapHitLayer))
        {
            if (!splashCorRunning) StartRoutine(Splash());
            splashPositions.Enqueue(hit.Point);
        }
        else if (splashCorRunning) splashPositions.Enqueue(Vector3.Zero);
    }

    // The nozzle sits just behind the camera and points where the pointer is.
    private void Aim(Camera camera)
    {
        if (waterStreamPart?.Transform.Parent is not { } nozzle) return;
        var pointer = Input.MousePosition;
        var direction = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 1)) - camera.Transform.Position;
        var anchor = nozzle.Parent;
        nozzle.SetParent(camera.Transform, worldPositionStays: false);
        nozzle.LocalPosition = new Vector3(0, 0.1f, -1);
        if (direction.LengthSquared() > 0) nozzle.Rotation = Quaternion.LookRotation(Vector3.Normalize(direction), Vector3.Up);
        nozzle.SetParent(anchor, worldPositionStays: true);
        waterStreamPart.Transform.LocalPosition = Vector3.Zero;
        // Particles leave along their emitter's up: that up is turned onto the nozzle's forward.
        waterStreamPart.Transform.LocalRotation = StreamAlongNozzle;
    }

    private void StopStream()
    {
        if (!waterStreamPlaying) return;
        waterStreamPart?.Stop();
        waterStreamPlaying = false;
    }

    // The splash trails the stream, as if the water took that long to arrive.
    private IEnumerator Splash()
    {
        splashCorRunning = true;
        yield return new WaitForSeconds(SPLASH_DELAY);
        while (splashPositions.Count > 0)
        {
            WashAt(splashPositions.Dequeue());
            yield return null;
        }
        splashCorRunning = false;
        waterSplashPart?.Stop();
        waterSplashPlaying = false;
    }

    /// Washes every bubble within reach of a splash point; the zero point is where the stream met nothing.
    public void WashAt(Vector3 point)
    {
        if (point == Vector3.Zero)
        {
            if (waterSplashPlaying) waterSplashPart?.Stop();
            waterSplashPlaying = false;
            return;
        }
        if (waterSplashPart != null)
        {
            if (!waterSplashPlaying) waterSplashPart.Play();
            waterSplashPlaying = true;
            waterSplashPart.Transform.Position = point;
        }
        foreach (var collider in Physics.OverlapSphere(point, SPLASH_RADIUS, soapLayer))
        {
            if (collider.GetComponentInParent<SoapParticle>() is not { } soap) continue;
            soap.DestroySoap();
            Count();
        }
    }
}
