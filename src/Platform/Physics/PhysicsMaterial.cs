namespace Platform.Physics;

/// <summary>How a collider's surface grips and bounces: friction and bounciness, each 0 to 1.</summary>
public sealed class PhysicsMaterial
{
    private float friction = 0.6f;
    private float bounciness;

    public PhysicsMaterial(float friction = 0.6f, float bounciness = 0f)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public float Friction
    {
        get => friction;
        set => friction = Math.Clamp(value, 0f, 1f);
    }

    public float Bounciness
    {
        get => bounciness;
        set => bounciness = Math.Clamp(value, 0f, 1f);
    }
}
