using Common.Facts;
using LimitWorld;
using Platform.UI;
using Tessaly;

namespace States;

/// Darkens the whole screen by the level the edge of a bounded world reports.
public class BlackoutModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.BLACKOUT];

    public Image? overlay;

    public override Fact[] listenedFacts => Facts;

    public static void Build(RectTransform root)
    {
        var rect = PlayHud.Stretched("Blackout", root);
        var module = rect.GameObject.AddComponent<BlackoutModule>();
        module.overlay = PlayHud.Paint(rect, Color.Black);
        module.overlay.RaycastTarget = false;
        module.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (overlay == null) return;
        var level = GameplayFacts.get?.GetFactContext<BlackoutContext>(Fact.BLACKOUT)?.blackoutLevel ?? 0;
        overlay.Color = new Color(0, 0, 0, level);
        overlay.Enabled = level > 0;
    }
}
