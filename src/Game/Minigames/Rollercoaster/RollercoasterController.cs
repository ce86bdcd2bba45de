/*
 * Drives a ride on a closed ring of nodes with two cursors: currentNode, where the car is, and
 * currentSpawnedNode, the last node laid ahead of it. Awake must link the ring first;
 * StartNormalGame then resets the run and lays the opening stretch. While playing, Update calls
 * Ride each frame, Ride calls GoToNextNode at a node's end, and that clears track behind and asks
 * SetupNextTrack for more ahead. Speed is a growing base plus an eased offset, used for the
 * standing start, the downhill pull and the stop after a crash.
 */
using System.Globalization;
using Common.Utils;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay.Minigames;

/// The endless rollercoaster: a car rolls round the authored loop of nodes, keeps a window of built pieces ahead filled
/// with sequences of coins and obstacles, clears what it has passed, speeds up node by node, and stops when a pose
/// meets an obstacle.
public partial class RollercoasterController : Behaviour
{
    /// <summary>
    /// The lead in nodes that GoToNextNode keeps up: with 31 built at the start, the first node
    /// passed leaves 30 and lays nothing, the second leaves 29 and lays more.
    /// </summary>
    public const int spawnDistance = 30;

    public List<RollercoasterSerializableNode> nodes = [];
    public Vector3 startingNodeLocation;
    public Vector3 secondNodeLocation;
    public int startingSafeTracks = 7;
    public int startingTrackToBuild;
    public List<TrackConfig> tracksConfig = [];
    public RollercoasterTrackSetup? defaultTrackSetup;
    public Transform? player;
    public Transform? playerGraphic;
    public Animator? playerAnimator;
    public Transform? cameraTransform;
    public Camera? cam;
    public RollercoasterEffects? effects;
    public readonly Dictionary<Vector3, RollercoasterNode> nodesDictionary = [];
    public Direction currentDirection;
    public Vector3 currentVectorDirection;
    public float move;
    public float currentNodeProgress;
    public float actionProgress;
    public int numOfCurrentTrack;
    public int numOfBuiltTracks;
    public RollercoasterNode? currentNode;
    public RollercoasterNode? currentSpawnedNode;
    public float startingActionLength = 5;
    public float startingSpeed = 6;
    public float actionLength;
    public float speed;
    public float actionLengthChange = 0.002f;
    public float speedChange = 0.002f;
    public float maxDownfallSpeedChange = 1;
    public float globalSpeedChange;
    public float globalSpeedChangeProgress;
    private float _globalSpeedMaxValue;
    public float globalSpeedChangeValue;
    public int score;
    public Text? scoreText;
    public Action? OnDeath;
    public bool isAlive;
    public float deathTime = 2;
    public Tutorial? rollercoasterStartingTutorial;
    public bool isPlaying;
    /// Set when the authored loop was accepted; a refused loop leaves the ride still.
    public bool hasTrack;

    private static readonly Direction[] Poses = [Direction.Up, Direction.Down, Direction.Left, Direction.Right];

    /// <summary>
    /// Where the eased offset is heading. Ride assigns it every frame while the rider lives, so
    /// only a changed target restarts the progress; an equal one lets the running ease go on.
    /// </summary>
    public float globalSpeedMaxValue
    {
        get => _globalSpeedMaxValue;
        set
        {
            if (value != _globalSpeedMaxValue) globalSpeedChangeProgress = 0;
            _globalSpeedMaxValue = value;
        }
    }

    protected override void Awake()
    {
        if (scoreText?.GetComponentInParent<Canvas>() is { } canvas) canvas.SortingOrder = -1;
        hasTrack = SetupNodes();
        currentNode = nodesDictionary.GetValueOrDefault(startingNodeLocation);
    }

    public void StartTutorial()
    {
        ResetLevel();
        // The reset ends by unpausing, so the pause has to follow it.
        Pause(true);
        globalSpeedChange = 0;
        rollercoasterStartingTutorial?.ShowTutorial();
    }

    /// <summary>
    /// hasTrack keeps the loop finite: on a refused ring currentSpawnedNode is null, and
    /// BuildNextNode would return without raising the count.
    /// </summary>
    public void StartNormalGame()
    {
        ResetLevel();
        while (hasTrack && numOfBuiltTracks <= spawnDistance) SetupNextTrack();
    }

    public void ResetLevel()
    {
        foreach (var node in nodesDictionary.Values) ClearNode(node);
        globalSpeedChangeProgress = 0;
        globalSpeedChangeValue = 1;
        speed = startingSpeed;
        // Leaves an effective speed of 0.5 (6 - 5.5 by default), from which the ease towards 0
        // brings the ride up to its base speed.
        globalSpeedChange = 0.5f - startingSpeed;
        globalSpeedMaxValue = 0;
        actionLength = startingActionLength;
        foreach (var pose in Poses) playerAnimator?.SetBool(pose.ToString(), false);
        StartRoutine(ChangeAnimation(Direction.Default));
        move = currentNodeProgress = actionProgress = 0;
        numOfCurrentTrack = numOfBuiltTracks = score = 0;
        currentDirection = Direction.Default;
        UpdateScore();
        startingTrackToBuild = startingSafeTracks;
        currentNode = currentSpawnedNode = nodesDictionary.GetValueOrDefault(startingNodeLocation);
        if (currentNode != null)
        {
            if (player != null)
            {
                player.Position = startingNodeLocation;
                player.Rotation = currentNode.currentLookRotation;
            }
            if (cameraTransform != null) cameraTransform.Rotation = currentNode.currentLookRotation;
            currentVectorDirection = currentNode.nextNodeLocation - currentNode.nodeLocation;
        }
        isAlive = true;
        Pause(false);
    }

    public void Pause(bool pause)
    {
        TimeScaleHelper.value = pause ? 0 : 1;
        isPlaying = !pause;
    }

    public void SetDirection(Direction direction)
    {
        StartRoutine(ChangeAnimation(direction));
        actionProgress = 0;
        currentDirection = direction;
    }

    public void IncreaseScore(int amount)
    {
        score += amount;
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (scoreText != null) scoreText.Value = score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetupNextTrack()
    {
        if (startingTrackToBuild >= 1)
        {
            startingTrackToBuild--;
            BuildPlain();
            return;
        }
        // One draw is compared with a running sum of weights: with 0.3 and 0.4, a draw of 0.5
        // passes over the first and takes the second at 0.7. An entry that does not fit hands the
        // draw on to the next.
        var r = GlobalRandom.Value;
        var sum = 0f;
        foreach (var entry in tracksConfig)
        {
            sum += entry.probability + entry.probabilityChange * numOfBuiltTracks;
            if (r > sum || entry.track == null || currentSpawnedNode == null) continue;
            // With plain builds of one node each, a sequence of 4 needs a distance of 6: one
            // plain, its own four, and the closing plain piece on the dangerous node itself.
            if (currentSpawnedNode.distanceToDangerousTrack < entry.track.GetTrackLength(this) + 2) continue;
            BuildPlain();
            entry.track.Setup(this);
            BuildPlain();
            return;
        }
        BuildPlain();
    }

    // Without a plain sequence the window still moves on, so the run cannot stall.
    private void BuildPlain()
    {
        if (defaultTrackSetup != null) defaultTrackSetup.Setup(this);
        else BuildNextNode();
    }

    /// <summary>
    /// Moves the cursor before clearing, because the ring is reused and the next node may still
    /// hold things from an earlier lap.
    /// </summary>
    public void BuildNextNode()
    {
        if (currentSpawnedNode == null) return;
        currentSpawnedNode = nodesDictionary[currentSpawnedNode.nextNodeLocation];
        ClearNode(currentSpawnedNode);
        numOfBuiltTracks++;
    }

    public static void ClearNode(RollercoasterNode node)
    {
        if (node.graphicInstance != null) Destroy(node.graphicInstance);
        node.graphicInstance = null;
        foreach (var graphic in node.thingsOnTrackAdditionalGraphics.Values)
            if (graphic != null) Destroy(graphic);
        node.thingsOnTrackAdditionalGraphics.Clear();
        node.thingsOnTrackScripts.Clear();
    }

    protected override void Update()
    {
        if (isPlaying && currentNode != null) Ride(Time.DeltaTime);
        if (cameraTransform != null && player != null && currentNode != null)
        {
            cameraTransform.Position = player.Position;
            cameraTransform.Rotation = Quaternion.Slerp(cameraTransform.Rotation, currentNode.currentLookRotation, Time.DeltaTime * 3);
        }
    }

    /// One frame of the ride: the pull of a downhill, the move along the track, the rider's pose and what it meets.
    public void Ride(float deltaTime)
    {
        if (currentNode == null) return;
        // Die's own target must stand, so the slope sets it only while the rider lives. The
        // progress fills in 0.8 seconds downhill, at 1.25 a second, and in ten elsewhere.
        if (isAlive)
        {
            var downhill = currentVectorDirection.Y < 0;
            globalSpeedMaxValue = downhill ? maxDownfallSpeedChange : 0;
            globalSpeedChangeValue = downhill ? 1.25f : 0.1f;
        }
        globalSpeedChangeProgress = Mathf.Clamp01(globalSpeedChangeProgress + deltaTime * globalSpeedChangeValue);
        // Starts from the last frame's value, so each frame closes the cube of the progress out of
        // the remaining gap: at 0.5, an eighth of it.
        globalSpeedChange = Easing.Ease(EaseType.InCubic, globalSpeedChange, globalSpeedMaxValue, globalSpeedChangeProgress);
        effects?.UpdateEffects(globalSpeedChange / maxDownfallSpeedChange);
        move = Mathf.Clamp01((speed + globalSpeedChange) * deltaTime);
        // move is a share of the step between two nodes and at most 1, so one crossing a frame is
        // enough. From 0.9 with a move of 0.3, 0.1 finishes the old step and 0.2 follows the new
        // direction.
        if (currentNodeProgress + move >= 1)
        {
            player?.Translate(currentVectorDirection * (1 - currentNodeProgress), Space.World);
            move -= 1 - currentNodeProgress;
            currentNodeProgress = 0;
            GoToNextNode();
        }
        currentNodeProgress += move;
        player?.Translate(currentVectorDirection * move, Space.World);
        var next = nodesDictionary[currentNode.nextNodeLocation];
        if (playerGraphic != null)
        {
            var local = playerGraphic.LocalPosition;
            playerGraphic.LocalPosition = local with { Y = Mathf.Lerp(local.Y, next.type == TrackType.Elevation ? 0 : -0.5f, deltaTime * 6) };
        }
        if (player != null && player.Rotation != currentNode.currentLookRotation)
            player.Rotation = Quaternion.Slerp(player.Rotation, currentNode.currentLookRotation, deltaTime * 6);
        if (currentDirection != Direction.Default)
        {
            // Counted in nodes, not seconds, so actionLength fixes how far along the track a pose
            // reaches.
            actionProgress += move;
            if (actionProgress > actionLength)
            {
                StartRoutine(ChangeAnimation(Direction.Default));
                actionProgress = 0;
                currentDirection = Direction.Default;
            }
        }
        if (isAlive) CheckForObjectHit();
    }

    // A thing acts once per pose; a rider in the neutral pose also meets what lies low.
    private void CheckForObjectHit()
    {
        if (currentNode == null) return;
        var node = currentNode;
        // Removed before Hit, so the thing cannot act again on a later frame spent on this node.
        if (node.thingsOnTrackScripts.Remove(currentDirection, out var thing)) thing.Hit(this);
        if (currentDirection == Direction.Default && node.thingsOnTrackScripts.Remove(Direction.Down, out var low)) low.Hit(this);
    }

    private void GoToNextNode()
    {
        if (currentNode == null) return;
        // Taken from the node being left and lying two behind it, so the pieces just behind the
        // car stay in place.
        ClearNode(nodesDictionary[currentNode.nodeToClearLocation]);
        currentNode = nodesDictionary[currentNode.nextNodeLocation];
        currentVectorDirection = currentNode.nextNodeLocation - currentNode.nodeLocation;
        // After a crash the car still rolls to a stop, but lays no track, scores nothing and gains
        // no base speed.
        if (!isAlive) return;
        numOfCurrentTrack++;
        if (numOfBuiltTracks - numOfCurrentTrack < spawnDistance) SetupNextTrack();
        IncreaseScore(1);
        actionLength += actionLengthChange;
        speed += speedChange;
    }

    /// <summary>
    /// Reads the old pose from currentDirection, so callers start this before they overwrite that
    /// field. The new flag goes on a frame after the old one goes off; the neutral pose has no
    /// flag.
    /// </summary>
    private IEnumerator ChangeAnimation(Direction direction)
    {
        var before = currentDirection;
        if (before != Direction.Default) playerAnimator?.SetBool(before.ToString(), false);
        yield return null;
        if (direction != Direction.Default) playerAnimator?.SetBool(direction.ToString(), true);
    }

    public void Die()
    {
        if (!isAlive) return;
        isAlive = false;
        StartRoutine(ChangeAnimation(Direction.Default));
        actionProgress = 0;
        currentDirection = Direction.Default;
        playerAnimator?.SetTrigger("Die");
        // The offset runs to -speed, bringing the sum to zero, and the progress fills in
        // deathTime: 0.5 a second for 2 seconds.
        globalSpeedChangeValue = 1 / deathTime;
        globalSpeedMaxValue = -speed;
        if (OnDeath != null) StartRoutine(AfterDeath());
    }

    private IEnumerator AfterDeath()
    {
        yield return new WaitForSeconds(deathTime);
        // Checked again after the wait, as leaving the ride meanwhile removes the listener.
        OnDeath?.Invoke();
    }
}
