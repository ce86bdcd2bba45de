using Platform.Physics;

/// Keeps the player's character controller off until there is ground under the player, so that the player does
/// not fall through a world whose chunks are still being built.
public class WaitForWorldLoad : Behaviour
{
    private const float CheckEvery = 1f;

    public float distToGround = 3f;

    protected override void OnEnable() => StartRoutine(CheckIfLoadedUpdate());

    protected override void OnDisable() => StopAllRoutines();

    public bool IsGrounded() => Physics.Raycast(Transform.Position, Vector3.Down, distToGround + 0.1f);

    public IEnumerator CheckIfLoadedUpdate()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(CheckEvery);
            if (!IsGrounded()) continue;
            var controller = GetComponent<CharacterController>();
            if (controller != null) controller.Enabled = true;
            StopAllRoutines();
            yield break;
        }
    }
}
