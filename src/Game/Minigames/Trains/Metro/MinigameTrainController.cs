/*
 * Drives the metro train: TrainMinigameManager calls CreateTrain, and from then on each Update
 * turns the throttle into one speed for the dollies. A cart reports the end of a track before it
 * is switched to the next, so the track is only noted in finished and judged later, in Update or
 * LateUpdate. That later look raises TrainLeftTrackEvent, closes up the carriages and changes the
 * current section.
 */
using Platform.Rendering;
using UEM;

namespace Minigames.Trains;

/// The metro train: an engine and its carriages, each on a dolly, run at one speed that follows the throttle.
public class MinigameTrainController : Behaviour
{
    public bool canMove = true;
    public List<SwitchableDollyCart> carts = [];
    public TrainMinigameChunk? currentChunk;
    public float visitedTrackLengthSum;
    public float inputValue;
    public float speed;
    public float topSpeed = 10f;
    public float acceleration = 0.2f;
    public float brakePower = 1f;
    public float cartSeparation;
    public float chooChooSeparation;
    public bool initialized;

    // Tracks finished this frame, looked at once every cart has moved.
    private readonly List<CameraPath> finished = [];

    public float ChooChooPosition => Locomotive?.Position ?? 0f;

    /// <summary>
    /// Finished tracks plus the engine's place on its present one; a switch of tracks sets the
    /// position back to 0, so the sum has to carry the rest.
    /// </summary>
    public float DistanceTravelled => visitedTrackLengthSum + ChooChooPosition;

    private CameraDolly? Locomotive => carts.Count > 0 ? carts[0].trackedCart : null;

    protected override void Start()
    {
        MetroEvents.Listen<CartReachedEndOfTrackEvent>(OnCartReachedEnd);
        MetroEvents.Listen<TrainMinigameRestartedEvent>(OnRestarted);
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<CartReachedEndOfTrackEvent>(OnCartReachedEnd);
        MetroEvents.Forget<TrainMinigameRestartedEvent>(OnRestarted);
    }

    public void CreateTrain(TrainMinigameConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        topSpeed = config.topSpeed;
        acceleration = config.acceleration;
        brakePower = config.brakePower;
        cartSeparation = config.cartSeparation;
        chooChooSeparation = config.chooChooSeparation;
        GetCarts();
        for (var i = 0; i < carts.Count; i++)
        {
            var look = i == 0 ? config.trainTemplate : config.carriageTemplate;
            if (look != null) Instantiate(look, carts[i].Transform);
        }
        AlignTrain();
        CheckTrainChunk();
        initialized = true;
    }

    public void GetCarts() => carts = [.. GetComponentsInChildren<SwitchableDollyCart>(true)];

    /// Carriages behind the engine at their spacing, each on the track it is on.
    public void AlignTrain()
    {
        if (Locomotive is not { } engine) return;
        for (var k = 1; k < carts.Count; k++)
        {
            if (carts[k].trackedCart is not { } carriage) continue;
            // With the engine at 20 and spacings of 3.5 and 3, the first carriage goes to 16.5 and
            // the second to 13.5.
            carriage.Position = engine.Position - chooChooSeparation - (k - 1) * cartSeparation;
            carriage.Place();
        }
    }

    public void CheckTrainChunk()
    {
        if (Locomotive?.Path is not { } path || TrainMinigameManager.get?.chunkManager?.GetChunk(path) is not { } chunk || chunk == currentChunk) return;
        if (currentChunk != null) currentChunk.OnLeave();
        currentChunk = chunk;
        chunk.OnEnter();
        MetroEvents.Raise(new TrainChagedChunkEvent(chunk), this);
    }

    /// One frame of the throttle: speed up or brake towards the wanted speed, never past the train's top speed.
    public void UpdateSpeed(float dt)
    {
        if (!canMove) speed = 0f;
        else
        {
            var target = topSpeed * Math.Clamp(inputValue, 0f, 1f);
            if (!Mathf.Approximately(speed, target))
            {
                // At a throttle of 0.5 and a top speed of 10 the target is 5, which an
                // acceleration of 0.2 reaches from rest in about 25 seconds.
                if (speed < target) speed += acceleration * dt;
                if (speed > target) speed -= brakePower * dt;
            }
        }
        speed = Math.Clamp(speed, 0f, topSpeed);
        foreach (var cart in carts)
            if (cart.trackedCart is { } dolly) dolly.Speed = speed;
    }

    protected override void Update()
    {
        LookAtFinishedTracks();
        if (initialized) UpdateSpeed(Time.DeltaTime);
    }

    protected override void LateUpdate() => LookAtFinishedTracks();

    private void OnCartReachedEnd(EventContext c)
    {
        if (c.EventObject is not CartReachedEndOfTrackEvent reached || !carts.Contains(reached.cart)) return;
        // Only the engine's arrival counts, or each carriage would add the same track again.
        if (reached.cart == carts[0]) visitedTrackLengthSum += reached.track.Length;
        if (!finished.Contains(reached.track)) finished.Add(reached.track);
    }

    private void LookAtFinishedTracks()
    {
        if (finished.Count == 0) return;
        // Copied and emptied first, so that a track reported while the loop runs waits for the
        // next look.
        var tracks = finished.ToArray();
        finished.Clear();
        foreach (var track in tracks)
        {
            // A track still under some cart is dropped here and noted again when the next cart
            // reaches its end, so the last one off triggers the event.
            if (carts.Exists(cart => cart.trackedCart?.Path == track)) continue;
            MetroEvents.Raise(new TrainLeftTrackEvent(this, track), this);
            // Spacing is a plain subtraction of positions, which only fits while the carts share
            // one track.
            if (carts.TrueForAll(cart => cart.trackedCart?.Path == Locomotive?.Path)) AlignTrain();
        }
        CheckTrainChunk();
    }

    private void OnRestarted(EventContext _) => visitedTrackLengthSum = 0f;
}
