using Common.Facts;
using LimitWorld;
using Platform.UI;
using Tessaly;

namespace States;

/// Darkens the whole screen by the level the edge of a bounded world reports.
public class BlackoutModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.BLACKOUT];

    public Image? blackoutImage;
    public Color normalColor = new(0, 0, 0, 0);
    public Color blackoutColor = new(1, 1, 1, 1);

    public override Fact[] listenedFacts => Facts;

    /// Over the whole screen, catching no touches: a module template.
    public static GameObject View()
    {
        var rect = new GameObject("Blackout").UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var module = rect.GameObject.AddComponent<BlackoutModule>();
        module.blackoutImage = PlayHud.Paint(rect, Color.Black);
        module.blackoutImage.RaycastTarget = false;
        module.blackoutColor = Color.Black;
        return rect.GameObject;
    }

    /// The fact's level shows from its next change; a fresh HUD starts clear.
    public override void Init()
    {
        base.Init();
        Paint(normalColor);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var level = GameplayFacts.get?.GetFactContext<BlackoutContext>(Fact.BLACKOUT)?.blackoutLevel ?? 0;
        Paint(Color.Lerp(normalColor, blackoutColor, Mathf.Clamp01(level)));
    }

    private void Paint(Color color)
    {
        if (blackoutImage == null) return;
        blackoutImage.Color = color;
        // A clear overlay need not be drawn.
        blackoutImage.Enabled = color.A > 0;
    }
}
