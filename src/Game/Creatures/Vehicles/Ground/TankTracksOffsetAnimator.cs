/*
 * Slides the texture of two track materials every frame, by the speed and yaw rate of the body
 * that carries them. Awake resolves the body and both materials once, and Update passes each
 * material it found to UpdateTracks with opposite turn signs.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// Scrolls the tracks of any tank model that moves by a body or a character controller above it, driven or not.
public class TankTracksOffsetAnimator : Behaviour
{
    public GameObject? leftTrack;
    public int leftMaterialIndex;
    public GameObject? rightTrack;
    public int rightMaterialIndex;
    public bool reverse;
    public Rigidbody? body;
    public Material? leftMaterial;
    public Material? rightMaterial;

    protected override void Awake()
    {
        // Looked up only here, so a track or index changed later has no effect.
        body = GetComponentInParent<Rigidbody>();
        leftMaterial = Pick(leftTrack, leftMaterialIndex);
        rightMaterial = Pick(rightTrack, rightMaterialIndex);
    }

    protected override void Update()
    {
        if (leftMaterial != null) UpdateTracks(leftMaterial, 1f);
        if (rightMaterial != null) UpdateTracks(rightMaterial, -1f);
    }

    public void UpdateTracks(Material trackMaterial, float angularMultiplier)
    {
        var velocity = GetVelocity();
        var sign = Vector3.Dot(velocity, Transform.Forward) < 0 ? -1f : 1f;
        // Speed 2 forwards with yaw rate 0.3 gives 6 + 3 = 9 on the left and 6 - 3 = 3 on the
        // right.
        var x = velocity.Length() * sign * 3f + GetAngularVelocity().Y * 10f * angularMultiplier;
        if (reverse) x = -x;
        var offset = trackMaterial.MainTextureOffset;
        trackMaterial.MainTextureOffset = offset with { Y = mod(offset.Y + x * 0.002f, 1f) };
    }

    public static float mod(float x, float m) => Tank.Mod(x, m);

    public Vector3 GetVelocity()
    {
        if (body != null) return body.Velocity;
        // Reached only without a rigidbody; with no controller either, the track stands still.
        return GetComponentInParent<CharacterController>()?.Velocity ?? Vector3.Zero;
    }

    public Vector3 GetAngularVelocity() => body != null ? body.AngularVelocity : Vector3.Zero;

    private static Material? Pick(GameObject? track, int index)
    {
        var materials = track?.GetComponent<MeshRenderer>()?.Materials;
        // An index outside the array yields null, which makes Update skip that side.
        return materials != null && index >= 0 && index < materials.Length ? materials[index] : null;
    }
}
