/*
 * Picks a random active pack and shows its icon and remaining time. CheckAndEnable does the
 * picking, called from Init, on a state change and from OnUpdate once offerpackDisplayTime has
 * passed, so a state change can also swap the pack. OnUpdate runs two separate clocks: sinceTick
 * for rewriting the time text and shownFor for changing the pack.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.UI;
using States;

namespace ModernUI.States;

/// A HUD button showing one of the authored packs on offer now, a different one after each display time, with
/// the time that pack still lasts.
public class RotatingOfferPackNewModule : GameplayModule
{
    public Button? button;
    public Image? insideIcon;
    public Text? timer;
    public float offerpackDisplayTime = 20f;
    public OfferPackNew? currentPack;

    private OfferPackNewManager? manager;
    // One timed re-check at a time: a state change restarts the wait instead of adding a second chain.
    private float shownFor;
    /// <summary>
    /// Unscaled seconds since the time text was last due.
    /// </summary>
    private float sinceTick;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public override bool CanBeShown()
    {
        if (manager == null && Manager.GetIfPresent<OfferPackNewManager>() == null)
        {
            Log.Error("Offerpack new manager missing - offerpack button won't work!");
            return false;
        }
        manager ??= Manager.GetIfPresent<OfferPackNewManager>();
        return manager!.GetActiveOfferPacks().Count > 0;
    }

    public bool CheckAndEnable()
    {
        GameObject.SetActive(CanBeShown());
        // Under an inactive parent nothing is picked, so the current pack and its display time
        // stay as they are.
        if (!GameObject.ActiveInHierarchy) return false;
        SetRandomPack();
        shownFor = 0;
        return true;
    }

    public void SetRandomPack()
    {
        var packs = manager?.GetActiveOfferPacks() ?? [];
        // The pack on show is left out only when another remains: with A showing, A and B leave B,
        // while A alone is picked again.
        if (currentPack != null && packs.Count > 1) packs.Remove(currentPack);
        currentPack = packs.GetRandomItem();
        if (currentPack == null) return;
        // Only the first showing stamps shownDate; later turns of the same pack keep that date.
        if (!currentPack.WasShown)
        {
            currentPack.WasShown = true;
            currentPack.shownDate = WallClock.Now;
        }
        if (insideIcon != null) insideIcon.Sprite = currentPack.icon;
        // Written at once, as the next tick is a full second away.
        WriteTime();
        UpdateTimerCoroutine();
    }

    /// The countdown ticks in the update, once a second from now.
    public void UpdateTimerCoroutine() => sinceTick = 0;

    public override void Init()
    {
        base.Init();
        button ??= GetComponent<Button>();
        if (button != null) SetListenerToButton(button, OnButtonClick);
        CheckAndEnable();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!AddCoinIfDestroyed.DestroyedByTheGame(GameObject)) return;
        base.OnFactsChanged(changedFacts);
        CheckAndEnable();
    }

    public void OnButtonClick()
    {
        if (currentPack == null) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<OfferPackNewState>(new OfferPackNewStateStartParameter { packToShow = currentPack, timeLeft = currentPack.GetTimeLeft() });
    }

    protected override void OnUpdate()
    {
        sinceTick += Time.UnscaledDeltaTime;
        if (sinceTick >= 1f)
        {
            // Subtracting keeps the excess, so ticks don't drift: 1.02 leaves 0.02 towards the
            // next second.
            sinceTick -= 1f;
            WriteTime();
        }
        // Scaled time, unlike the tick above: at time scale zero the pack stays while its
        // countdown text goes on.
        shownFor += Time.DeltaTime;
        if (shownFor >= offerpackDisplayTime) CheckAndEnable();
    }

    private void WriteTime()
    {
        if (timer != null && currentPack != null) timer.Value = TimeUtils.GetShortTimeString(currentPack.GetTimeLeft());
    }
}
