using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The skateboard made for water: afloat on a water cell, held up below the water line, pushed on by waves, spray at
/// its trailing end, and the rider tilting with the surface.
public class Surfboard : Skateboard
{
    public const float TurnOffWaterFactor = 2f;
    public const float TiltRayLength = 4f;
    public const float StepAheadWhenAshore = 4f;

    public float waveForce = 100f;
    public float toNormalRotationSpeed = 1f;
    public float toWorldUpRotationSpeed = 1f;
    public float buoyancyForce = 10f;
    public float waterLevel = 12f;
    public GameObject[] frontEffects = [];
    public GameObject[] backEffects = [];
    public Collider? maincollider;
    public Transform? playerGraphic;

    protected override void Awake()
    {
        if (Engine.TerrainGenerator != null) waterLevel = Engine.TerrainGenerator.waterHeight;
    }

    /// The cell the board is in, or the one below when that is empty; nothing outside the loaded world is water.
    public bool IsOnWater
    {
        get
        {
            var cell = Engine.PositionToVoxelInfo(Transform.Position);
            if (cell != null && cell.GetVoxel() == 0) cell = Engine.PositionToVoxelInfo(Transform.Position - Vector3.UnitY);
            return cell != null && cell.GetVoxel() == Engine.usefulIDs.waterBlockID;
        }
    }

    private bool OnWave => rampIndicator != null && rampIndicator.active;

    /// A board lying ashore is carried ahead of the player first, into the water.
    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        maincollider = rideCollider?.GetComponent<Collider>();
        if (!IsOnWater) Transform.Position += player.Transform.Forward * StepAheadWhenAshore;
        playerGraphic = playerBody?.Transform.Parent;
    }

    protected override void Update()
    {
        if (analogInput == null)
        {
            analogInput = CameraEventsSender.MainInput;
            return;
        }
        if (isInUse) HandleInput();
        else thrust = 0;
    }

    public override void AddForces()
    {
        if (body == null) return;
        var onWater = IsOnWater;
        if (analogInput != null) body.AngularVelocity = body.AngularVelocity with { Y = Config.turnStrength * turnValue * (onWater ? 1f : TurnOffWaterFactor) };
        if (Transform.Position.Y < waterLevel) body.AddForce(Vector3.UnitY * buoyancyForce);
        if (!onWater)
        {
            body.Drag = 0;
            body.AddForce(Physics.Gravity * gravityMass);
            ShowSpray(front: false, back: false);
            return;
        }
        if (OnWave) body.AddForce(Transform.Forward * waveForce);
        var riderForward = playerGraphic != null ? playerGraphic.Forward : Transform.Forward;
        if (thrust != 0)
        {
            var along = AlongTravel(riderForward);
            body.AddForce(along * thrust);
            var forwards = along == riderForward;
            ShowSpray(front: !forwards, back: forwards);
        }
        ClampAndDamp(riderForward);
    }

    /// A wave or the air frees the board's height; flat water leaves it as it is and only straightens the rider.
    public override void SetConstraints()
    {
        if (body == null) return;
        if (OnWave)
        {
            body.Constraints &= ~RigidbodyConstraints.FreezePositionY;
            var from = maincollider != null ? maincollider.Transform.Position : Transform.Position;
            if (playerGraphic != null && Physics.Raycast(from, -Vector3.UnitY, out var hit, TiltRayLength, layerMask, QueryTriggerInteraction.Ignore))
                TiltRider(hit.Normal, toNormalRotationSpeed);
        }
        else if (!IsOnWater) body.Constraints &= ~RigidbodyConstraints.FreezePositionY;
        else if (playerGraphic != null) TiltRider(Vector3.UnitY, toWorldUpRotationSpeed);
    }

    private void TiltRider(Vector3 up, float speed)
    {
        var rider = playerGraphic!;
        var wanted = Quaternion.FromToRotation(rider.Up, up) * rider.Rotation;
        rider.Rotation = Quaternion.Slerp(rider.Rotation, wanted, Time.DeltaTime * speed);
    }

    /// Only on the water; on land the board does not jump.
    public override void Jump()
    {
        if (!IsOnWater || body == null) return;
        if (groundIndicator != null)
        {
            groundIndicator.Enabled = false;
            var ground = groundIndicator;
            Invoke(() => ground.Enabled = true, GroundlessAfterJump);
        }
        body.Constraints &= ~RigidbodyConstraints.FreezePositionY;
        body.Velocity = body.Velocity with { Y = jumpForce };
        playerAnimator?.SetTrigger("Jump");
        playerAnimator?.ResetTrigger("Landed");
    }

    public override void CheckLanding() => CheckLanding(IsOnWater);

    private void ShowSpray(bool front, bool back)
    {
        foreach (var spray in frontEffects) spray.SetActive(front);
        foreach (var spray in backEffects) spray.SetActive(back);
    }
}
