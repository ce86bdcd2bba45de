/*
 * Takes the sideways velocity factor from CarInput each frame, from -1 to 1, and derives the lean,
 * the sparks and the squeal from it. The playedTiresSquealing flag carries over between frames: it
 * is set when the factor passes the threshold and cleared once it drops back.
 */
using Gameplay.Audio;

namespace Cars;

/// Leans the vehicle's body into a swerve and throws sparks, with one squeal of the tyres per swerve.
public class CarRotation : CarComponent
{
    public const float BOOSTED_SPARKS_START_THRESHOLD = 0.1f;
    public const float BOOSTED_LEAN = 0.8f;
    public const float LEAN_FOLLOW = 0.2f;

    public GameObject? sparklesLeft;
    public GameObject? sparklesRight;
    public bool InverseTurn;
    public float SPARKS_START_THRESHOLD = 0.4f;
    public int _TurnInverser = 1;
    public bool playedTiresSquealing;

    protected override void Start() => _TurnInverser = InverseTurn ? -1 : 1;

    protected override void Update()
    {
        if (car.gameplay == null || car.carMesh == null) return;
        var boosted = car.carSpeed?.boosted == true;
        var factor = (car.carInput?.CalculateVelocityFactor() ?? 0) * _TurnInverser;
        var angle = (car.carConfig?.turnRotation ?? 0) * (boosted ? BOOSTED_LEAN : 1);
        // With a turnRotation of 20, a boost and a factor of 0.5 this is 20 * 0.8 * 0.5 = 8
        // degrees, or about 0.14 radians.
        var radians = angle * factor * MathF.PI / 180f;
        var target = Quaternion.CreateFromYawPitchRoll(radians, 0, radians);
        // Covers a fifth of the remaining way each frame, so the lean eases in and out.
        car.carMesh.Transform.Rotation = Quaternion.Lerp(car.carMesh.Transform.Rotation, target, LEAN_FOLLOW);
        var threshold = boosted ? BOOSTED_SPARKS_START_THRESHOLD : SPARKS_START_THRESHOLD;
        if (MathF.Abs(factor) > threshold)
        {
            sparklesLeft?.SetActive(factor > 0);
            sparklesRight?.SetActive(factor <= 0);
            // Swinging straight to the other side swaps the sparks but stays silent, as the flag
            // is still set.
            if (playedTiresSquealing) return;
            playedTiresSquealing = true;
            Squeal();
            return;
        }
        sparklesLeft?.SetActive(false);
        sparklesRight?.SetActive(false);
        playedTiresSquealing = false;
    }

    private static void Squeal() => GameSounds.Play(GameSound.TIRES_SQUEALING, 1 + Random.Shared.NextSingle() * 0.3f, 0.3f);
}
