using Platform.Physics;
using Tessaly;

namespace Bench.Tessaly;

/// The player as the edited-world benchmark needs it: the engine's player, a capsule that walks a circle under gravity
/// and casts the aim ray every frame, and beside it a body carrying the two sensor triggers a creature rides with.
internal sealed class WalkingPlayer : Behaviour, IVoxelPlayer
{
    private const float Speed = 4f;
    private CharacterController capsule = null!;
    private Rigidbody companion = null!;
    private float angle;
    private float fall;

    public bool underwater => false;

    public float UnderwaterDepth() => 0;

    public static WalkingPlayer Build(Vector3 position)
    {
        var root = new GameObject("Player");
        root.Transform.Position = position;
        var capsule = root.AddComponent<CharacterController>();
        capsule.Height = 1.8f;
        capsule.Radius = 0.3f;
        capsule.StepOffset = 0.5f;
        var player = root.AddComponent<WalkingPlayer>();
        player.capsule = capsule;

        var companion = new GameObject("Companion");
        companion.Transform.Position = position + new Vector3(2, 0, 0);
        player.companion = companion.AddComponent<Rigidbody>();
        player.companion.IsKinematic = true;
        foreach (var (name, centre) in new[] { ("Ground sensor", new Vector3(0, -0.6f, 0)), ("Obstacle sensor", new Vector3(0, 0, 0.8f)) })
        {
            var sensor = new GameObject(name);
            sensor.Transform.SetParent(companion.Transform, false);
            var box = sensor.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(0.4f);
            box.Center = centre;
        }
        Engine.Player = player;
        return player;
    }

    /// One frame of play: a step along the circle, the fall, and the aim ray ahead.
    public void Walk(float dt)
    {
        angle += dt * 0.5f;
        fall = capsule.IsGrounded ? -1f : Math.Max(fall - 20f * dt, -50f);
        var ahead = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        capsule.Move(ahead * Speed * dt + new Vector3(0, fall * dt, 0));
        companion.Transform.Position = Transform.Position + new Vector3(-ahead.Z, 0, ahead.X) * 2f;
        Platform.Physics.Physics.Raycast(Transform.Position + new Vector3(0, 0.7f, 0), ahead - new Vector3(0, 0.3f, 0), out _, 8f);
    }
}
