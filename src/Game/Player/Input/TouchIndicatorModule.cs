/*
 * Draws a marker at the pressing finger and a fill that grows while a hold is timed. The touch
 * area starts each timing through the ping callback registered in Init, giving its length, and
 * OnUpdate derives the fill's size from the time passed since. Whether and where to draw comes
 * from the pointer state in TavoSteering.
 */
using Common.Facts;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The ring under the finger of the alternative steering, filling while a hold is timed.
public class TouchIndicatorModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.TAVO_STEERING];

    public Image? indicator;
    public Image? fill;
    public float nextFillTime;
    public float fillStartTime;
    public float fillTimeLenght;

    public TavoSteering? context => TavoSteering.instance;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        // The steering instance must exist by now, since registration is not tried again; without
        // it no ping arrives.
        context?.RegisterPingCallback(OnPing);
    }

    public void OnPing(float fillLenght)
    {
        fillTimeLenght = fillLenght;
        fillStartTime = Time.Elapsed;
        nextFillTime = Time.Elapsed + fillLenght;
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var shown = GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false;
        if (GameObject.ActiveSelf != shown) GameObject.SetActive(shown);
    }

    protected override void OnUpdate()
    {
        var steering = context;
        if (steering == null || !steering.isPointerDown)
        {
            if (indicator != null) indicator.Enabled = false;
            if (fill != null) fill.Enabled = false;
            return;
        }
        if (indicator != null) indicator.Enabled = true;
        if (fill != null)
        {
            // A drag hides the fill at once, even if the timed span has not run out.
            var filling = !steering.isMoving && Time.Elapsed <= nextFillTime;
            fill.Enabled = filling;
            if (filling)
            {
                // With a length of 0.4 started at 10.0, the scale at 10.1 is 0.25. A length of
                // zero counts as full, which avoids dividing by zero.
                var s = fillTimeLenght > 0 ? Math.Clamp((Time.Elapsed - fillStartTime) / fillTimeLenght, 0f, 1f) : 1f;
                fill.Transform.LocalScale = new Vector3(s, s, 1);
            }
        }
        Transform.Position = new Vector3(FingerPosition(steering), 0);
    }

    private static Vector2 FingerPosition(TavoSteering steering)
    {
        if (steering.pointerID is { } finger)
            foreach (var touch in Input.Touches)
                if (touch.FingerId == finger) return touch.Position;
        // Used when no pointer id is set or no current touch carries it, as with a mouse press.
        var mouse = Input.MousePosition;
        return new Vector2(mouse.X, mouse.Y);
    }
}
