using Platform.UI;

namespace Gameplay;

/// Blocks of the title scene that float up and down out of step, on real time: the title stops the game's clock.
public class AnimatedTitleBlocks : Behaviour
{
    public float height = 18f;
    public float period = 2.4f;

    private Vector2[] rest = [];

    protected override void Start() => rest = [.. Enumerable.Range(0, Transform.ChildCount).Select(i => Block(i)?.AnchoredPosition ?? Vector2.Zero)];

    protected override void Update()
    {
        for (var i = 0; i < rest.Length && i < Transform.ChildCount; i++)
        {
            if (Block(i) is not { } block) continue;
            var phase = Time.UnscaledElapsed / period * MathF.Tau + i * 1.7f;
            block.AnchoredPosition = rest[i] + new Vector2(0, height * MathF.Sin(phase));
        }
    }

    private RectTransform? Block(int i) => Transform.GetChild(i) as RectTransform;
}
