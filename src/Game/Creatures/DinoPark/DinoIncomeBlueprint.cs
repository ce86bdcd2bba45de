/*
 * Keeps a pickup marker over a park building in step with an earnings pool, leaving the subclass
 * to name the pool and pay it out. A subclass calls Bind once it has its spot; that starts
 * CheckMarker, which creates the marker if needed, copies the pool into it and schedules itself
 * again. Walking into the marker leads to OnMarkerInteraction and on to PayOut. When the blueprint
 * at the same position is destroyed, the component removes itself and takes its marker along.
 */
using System.Globalization;
using Common.Behaviours;
using Common.Gameplay;
using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using UEM;

namespace Gameplay;

/// A park building that collects one of the park's earnings pools: a marker over its spot shows what waits there
/// and pays it out when the player walks into it.
public abstract class DinoIncomeBlueprint : Behaviour
{
    public const float REFRESH_EVERY = 10f;
    public const float EMPTY_TOAST_SECONDS = 3f;

    public SimplePickupMarker? marker;
    public BlueprintStaticPlace? staticPlace;

    private Routine? pendingRefresh;

    protected static DinoHabitatIncomeManager? Income => Manager.GetIfPresent<DinoHabitatIncomeManager>();

    /// The pool this building pays, rounded.
    protected abstract int Pool { get; }

    protected abstract Reward? PoolReward { get; }

    protected abstract string EmptyToast { get; }

    protected void Bind(BlueprintStaticPlace place)
    {
        staticPlace = place;
        // Unregistering first leaves a single handler even if Bind is called again.
        UniversalEventsMagistral.Instance.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        UniversalEventsMagistral.Instance.RegisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        CheckMarker();
    }

    /// One refresh waits at a time: a refresh out of turn puts the next one ten seconds later.
    public void CheckMarker()
    {
        // Without a manager or a template no marker is made now, but the next refresh tries again.
        if (marker == null && Income?.pickupMarkerTemplate is { } template)
        {
            var copy = Instantiate(template);
            copy.Transform.SetParent(Transform, worldPositionStays: false);
            marker = copy.GetComponent<SimplePickupMarker>();
            if (marker != null)
            {
                // The marker sits at the spot's own marker where there is one, otherwise at the
                // building, half a unit lower in both cases.
                var at = staticPlace?.Marker?.Transform.Position ?? Transform.Position;
                marker.Transform.Position = at - new Vector3(0, 0.5f, 0);
                marker.onUse.AddListener(OnMarkerInteraction);
            }
        }
        if (marker != null)
        {
            if (PoolReward?.baseSprite is { } sprite && marker.rewardSprite is SpriteRenderer picture) picture.Sprite = sprite;
            marker.reward = PoolReward;
            // A snapshot: between refreshes it can lag behind the pool, whereas a PayOut that
            // reads Pool gets the current amount.
            marker.amount = Pool;
            ShowAmount(marker.amount);
        }
        // Drops the refresh still waiting; without this, each extra call would start another
        // repeating chain.
        StopRoutine(pendingRefresh);
        pendingRefresh = Invoke(CheckMarker, REFRESH_EVERY);
    }

    protected void ShowAmount(int amount)
    {
        if (marker?.text != null) marker.text.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    public void OnMarkerInteraction()
    {
        if (marker == null) return;
        // The amount is rounded, so a pool of 0.4 counts as 0 and shows the toast instead of
        // paying.
        if (marker.amount < 1)
        {
            ToastManager.ShowToast(EmptyToast, EMPTY_TOAST_SECONDS);
            return;
        }
        PayOut();
    }

    protected abstract void PayOut();

    public void OnBlueprintDestroyed(EventContext context)
    {
        if (context?.EventObject is not BlueprintDestroyEvent destroyed || staticPlace?.GetBlueprint() is not { } mine) return;
        // The event arrives for other blueprints too, so the position tells whether this building
        // is meant. Only the component is destroyed here; OnDestroy does the rest.
        if (destroyed.destroyed.position.ToVector3() == mine.position.ToVector3()) Destroy(this);
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        // The marker is an object of its own under the building, so it would stay behind if only
        // this component went.
        if (marker != null && marker) Destroy(marker.GameObject);
    }
}
