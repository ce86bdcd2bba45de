using Platform.Rendering;
using Common.Facts;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// A progress bar over the aimed object that is cooling down after use, following it on the screen.
public class WaitedInteraciveModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_WAITED_INTERACTIVE];

    public GameObject? holder;
    public Vector3 offset;
    public Slider? slider;
    public Transform? followed;
    private IWaitedInteractive? waited;
    private RectTransform? rect;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.IN_FRONT_OF_WAITED_INTERACTIVE)) return;
        var obj = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_WAITED_INTERACTIVE)?.obj;
        waited = obj != null ? obj.GetComponentInChildren<IWaitedInteractive>() : null;
        if (obj == null || waited == null || waited.IsReady())
        {
            waited = null;
            holder?.SetActive(false);
            return;
        }
        holder?.SetActive(true);
        followed = obj.Transform;
        Progress();
    }

    protected override void OnUpdate()
    {
        if (followed == null || holder == null || !holder.ActiveSelf || Camera.Main is not { } camera) return;
        var point = camera.WorldToViewportPoint(followed.Position + offset);
        rect ??= Transform as RectTransform;
        if (rect != null)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(point.X, point.Y);
            rect.AnchoredPosition = Vector2.Zero;
        }
        Progress();
    }

    private void Progress()
    {
        if (slider != null && waited != null) slider.Value = waited.GetProgress();
    }
}
