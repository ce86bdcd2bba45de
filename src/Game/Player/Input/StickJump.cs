namespace States;

/// A jump from a stick module's button: a press shorter than the limit jumps once it is released, and the jump stays
/// on for a moment of real time so the movement's fixed step sees it; a longer press never jumps.
public class StickJump
{
    public const float MaxPressSeconds = 0.35f;
    public const float HoldOverSeconds = 0.1f;

    public float jumpPressedTime;
    public float lastJumpTime = float.NegativeInfinity;

    /// Each frame: the press is measured in game time.
    public void Track(bool pressed)
    {
        if (pressed) jumpPressedTime += Time.DeltaTime;
    }

    /// Polled once a frame by the dispatcher.
    public bool Poll(bool pressed)
    {
        var now = Time.RealtimeSinceStartup;
        if (now - lastJumpTime < HoldOverSeconds) return true;
        if (pressed) return false;
        if (jumpPressedTime <= 0) return false;
        var t = jumpPressedTime;
        jumpPressedTime = 0;
        if (t >= MaxPressSeconds) return false;
        lastJumpTime = now;
        return true;
    }
}
