namespace Platform.Animation;

/// <summary>One child of a blend tree: its motion, its threshold (one parameter) or position (two parameters).</summary>
public sealed class ChildMotion
{
    public ChildMotion(Motion motion) => Motion = motion;

    public Motion Motion { get; set; }

    public float Threshold { get; set; }

    public Vector2 Position { get; set; }
}
