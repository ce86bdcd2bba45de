/*
 * Spends a pick to break a rock by raising OnPickUsedEvent, or reports a shortage when none is
 * left, and shows a hint on one rock until a pick is used.
 */
using Platform.Animation;
using UEM;

namespace Gameplay.Digging;

/// A rock over a spot: it takes one pick to break, and with none left it asks for more.
public class RockDiggableItem : DiggingMinigameClickableItem
{
    public bool clickable = true;
    public float destroyAfter = 1f;
    public GameObject? tutorialObject;

    protected override void Start()
    {
        // The first rock with a hint object to start takes the static flag and clears it, so later
        // rocks show no hint.
        var hint = tutorialObject != null && DiggingManager.showRockTutorial;
        tutorialObject?.SetActive(hint);
        if (!hint) return;
        DiggingManager.showRockTutorial = false;
        UniversalEventsMagistral.Instance.RegisterForEvent<OnPickUsedEvent>(HideHint, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public override void OnClick()
    {
        if (!clickable) return;
        // A missing manager counts as no picks. The rock stays clickable, so it can be tapped
        // again once there are more.
        if ((DiggingMinigameManager.get?.PicksAvailable ?? 0) <= 0)
        {
            UniversalEventsMagistral.Instance.RaiseEvent(new OnNotEnoughPicksEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
            return;
        }
        // Cleared before the event, so further taps during the destroy delay cannot spend a second
        // pick.
        clickable = false;
        UniversalEventsMagistral.Instance.RaiseEvent(new OnPickUsedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        GetComponent<Animator>()?.SetTrigger("Use");
        Destroy(GameObject, destroyAfter);
    }

    private void HideHint(EventContext context)
    {
        if (tutorialObject != null) tutorialObject.SetActive(false);
        Forget();
    }

    private void Forget()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<OnPickUsedEvent>(HideHint);
    }

    protected override void OnDestroy() => Forget();
}
