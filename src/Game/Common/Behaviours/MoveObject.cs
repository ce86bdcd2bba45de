using Common.Pools;

namespace Common.Behaviours;

/// Scenery of the traffic racer that travels towards the player at the road speed and goes back to its pool behind it.
public class MoveObject : Behaviour
{
    /// How the spawner turns a copy: a random quarter turn, or never.
    public bool randomRotation;
    public bool dontRotate;

    /// Moved in the physics steps: a thing the player's vehicle rides on must not leap through it in one slow frame.
    public bool withPhysics;

    protected override void OnEnable() => Move();

    protected override void LateUpdate()
    {
        if (!withPhysics) Travel();
    }

    protected override void FixedUpdate()
    {
        if (withPhysics) Travel();
    }

    private void Travel()
    {
        if (Transform.Position.Z < -10f) GameObject.Despawn();
        else Move();
    }

    private void Move() => Transform.Translate(new Vector3(0f, 0f, -5f * Time.DeltaTime * RoadSpeed.current), Space.World);
}
