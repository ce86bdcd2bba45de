/*
 * Follows the engine along the turn's track: Update opens the button window at the start marker,
 * empties the slider up to the end marker, then raises TrainTurned and switches its own object
 * off, which keeps the turn from running again. A tap only hides the button and is remembered
 * until then.
 */
using Platform.Rendering;
using Platform.UI;

namespace Minigames.Trains;

/// A turn's button window: it opens as the engine reaches the turn's start marker and closes at its end marker; a tap
/// in between makes a good turn. Each turn runs once.
public class TrainMinigameQTEController : Behaviour
{
    public bool leftTurn;
    public CameraDolly? startPos;
    public CameraDolly? endPos;
    public (GameObject? Holder, Button? Button, Slider? Slider) qteUi;
    public bool active;
    public bool clickedInTime;

    public float trainCartPosition => TrainMinigameManager.get?.trainController?.ChooChooPosition ?? 0f;

    protected override void Start()
    {
        active = false;
        clickedInTime = false;
    }

    protected override void Update()
    {
        if (startPos == null || endPos == null || TrainMinigameManager.get?.trainController is not { } train) return;
        if (!active)
        {
            if (train.currentChunk?.track == startPos.Path && trainCartPosition >= startPos.Position - float.Epsilon) OnTurnStartReached();
            return;
        }
        var span = endPos.Position - startPos.Position;
        // With markers at 10 and 20 and the engine at 14, progress is 0.4 and the slider shows
        // 0.6; markers with no distance between them close the window at once.
        var progress = span > 0f ? Math.Clamp((trainCartPosition - startPos.Position) / span, 0f, 1f) : 1f;
        if (qteUi.Slider != null) qteUi.Slider.Value = 1f - progress;
        if (progress >= 1f) OnTurnEndReached();
    }

    public void OnTurnStartReached()
    {
        qteUi = TrainMinigameManager.get?.ui?.GetQteController(leftTurn) ?? default;
        qteUi.Holder?.SetActive(true);
        if (qteUi.Button != null)
        {
            // The button comes from the scene's shared UI, so an earlier turn's listener would
            // otherwise be called too.
            qteUi.Button.OnClick.RemoveAllListeners();
            qteUi.Button.OnClick.AddListener(OnQteButton);
        }
        if (qteUi.Slider != null) qteUi.Slider.Value = 1f;
        active = true;
    }

    public void OnQteButton()
    {
        qteUi.Holder?.SetActive(false);
        clickedInTime = true;
    }

    public void OnTurnEndReached()
    {
        qteUi.Holder?.SetActive(false);
        MetroEvents.Raise(new TrainTurned(clickedInTime), this);
        GameObject.SetActive(false);
    }
}
