using Platform.Input;
using Common.Managers;
using Common.Managers.States;
using Common.Gameplay;
using Gameplay;
using Common.GameUI;
using Platform.Physics;

namespace Tessaly;

/// Something being placed from above: it slides on whole units with the stick (and WASD) in the camera's plane,
/// stays within reach of where the player stood, settles on the ground, turns in quarter turns, and is placed or dropped.
public class IsometricPlaceableObject : Behaviour
{
    public const float MAX_DISTANCE_FROM_PLAYER = 32f;
    public const float MOVE_SPEED = 10f;
    private const float GroundCastHeight = 200f;

    public int craftableId;
    public Vector3 position;
    public IsometricCamera? cam;
    public int rotation;
    public float deltaTime;
    public float previousTime;
    public bool firstUpdate = true;
    public UniversalAnalogInput? analogInput;
    public Vector3 initialPosition;
    private States.IsometricObjectPlacementState? placementState;

    /// Keyboard movement on the desktop, added to the stick; tests set it to steer without a window.
    public static Func<Vector2> keyboardInput = DefaultKeyboardInput;

    public static Vector2 DefaultKeyboardInput() => new(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));

    public virtual void SetPosition(Vector3 pos) => position = pos;

    /// The refusal of a spot an object cannot stand on; blocks put down against the aim say it too.
    public const string CantPlaceKey = "iso.cant.place";
    public const string CantPlaceText = "You can't place it here";

    public virtual string GetErrorKey() => CantPlaceKey;

    public virtual string GetErrorDefaultText() => CantPlaceText;

    public States.IsometricObjectPlacementState? isometricObjectPlacementState
    {
        get
        {
            if (placementState != null) return placementState;
            var machine = Manager.GetIfPresent<StateMachineManager>();
            if (machine == null || !machine.ContainsState<States.IsometricObjectPlacementState>()) return null;
            placementState = machine.GetStateInstance<States.IsometricObjectPlacementState>();
            placementState?.SetupErrorMessage(GetErrorKey(), GetErrorDefaultText());
            return placementState;
        }
    }

    public void SetAnalog(AnalogController? analog, SimpleRepeatButton button) => analogInput = new UniversalAnalogInput(analog, button);

    public void SetCamera(IsometricCamera camera)
    {
        cam = camera;
        position = Transform.Position;
        initialPosition = Transform.Position;
        previousTime = Time.RealtimeSinceStartup;
    }

    public static Vector3 Snap(Vector3 p) => new(MathF.Floor(p.X), MathF.Floor(p.Y), MathF.Floor(p.Z));

    public void EnablePlacement(bool enable, string customKey)
    {
        var state = isometricObjectPlacementState;
        if (state == null) return;
        state.ShowAcceptButton(enable);
        state.ShowErrorMessage(!enable, customKey);
    }

    public void SetRotation(int rot) => rotation = rot;

    public float rotationEuler => NormalizeAngle(rotation * 90f);

    public static float NormalizeAngle(float angle)
    {
        while (angle > 180f) angle -= 360f;
        while (angle < -180f) angle += 360f;
        return angle;
    }

    protected override void Update() => UpdatePlacement();

    /// One frame of the placement: until the screen has handed over the stick nothing moves.
    protected virtual void UpdatePlacement()
    {
        if (analogInput == null) return;
        var now = Time.RealtimeSinceStartup;
        deltaTime = now - previousTime;
        previousTime = now;
        var input = analogInput.CalculatePosition() + keyboardInput();
        if (input.LengthSquared() > 1f) input = Vector2.Normalize(input);
        if (input.LengthSquared() >= 1e-10f || firstUpdate)
        {
            Move(input);
            SnapToGround();
        }
        firstUpdate = false;
    }

    public virtual void Move(Vector2 input)
    {
        var view = cam != null ? cam.Transform : Transform;
        var f = (view.Forward with { Y = 0f }).Normalized();
        var r = (view.Right with { Y = 0f }).Normalized();
        position += (r * input.X + f * input.Y) * deltaTime * MOVE_SPEED;
        position = LimitDistanceFromPlayer(position);
        SetObjectPosition(Snap(position));
    }

    /// Where the placed thing itself stands; the blueprint placer snaps here as well.
    protected virtual void SetObjectPosition(Vector3 snapped) => Transform.Position = snapped;

    public virtual void SnapToGround()
    {
        var box = GetBounds();
        var from = Transform.Position + Vector3.UnitY * GroundCastHeight;
        if (Physics.BoxCast(from, box.Extents, Vector3.Down, out var hit, Quaternion.Identity))
            Transform.Position = Snap(Transform.Position with { Y = hit.Point.Y + 0.1f });
    }

    public virtual Bounds GetBounds() => default;

    public virtual Vector3 LimitDistanceFromPlayer(Vector3 p)
    {
        initialPosition.Y = p.Y;
        var offset = p - initialPosition;
        var length = offset.Length();
        if (length > MAX_DISTANCE_FROM_PLAYER) offset /= length / MAX_DISTANCE_FROM_PLAYER;
        return initialPosition + offset;
    }

    public virtual void OnRotate()
    {
        rotation = (rotation + 1) % 4;
        firstUpdate = true;
    }

    /// Uses up one item of the placed recipe, when the placement came from one, and removes the placer.
    public virtual bool OnPlace()
    {
        if (craftableId >= 0) PlayerData.get.playerItems.AddCraftable(craftableId, -1);
        Destroy(GameObject);
        return true;
    }

    public virtual void OnDelete() => Destroy(GameObject);
}
