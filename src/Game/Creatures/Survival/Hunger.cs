/*
 * Drains a feed level each frame and, once it is empty, hits the Health found on or above this
 * object at intervals. Activate must be called first: it registers for the game callbacks, loads
 * the level and finds or adds the HungerContext through which the level, as a share of maxFeed,
 * reaches the HUNGER fact's listeners. The save callbacks keep the level in the world's
 * preferences.
 */
using Common.Facts;
using Common.Managers;

namespace Gameplay;

/// The survival player's feed level: it drains until food refills it, and an empty level costs hit points slowly.
/// Idle until a game mode activates it; kept with the world.
public class Hunger : Behaviour, IGameCallbacksListener
{
    public const float HUNGER_LOSS_PER_SECOND = 0.2f;
    public const float DEFAULT_FOOD_VALUE = 15f;
    public const float HP_LOSS_PER_SECOND = 0.1f;
    public const float HP_LOSS_INTERVAL = 5f;
    public const string HUNGER_KEY = "hunger";

    public bool hungerEnabled;
    public float maxFeed = 100f;
    public float feedLevel;
    public HungerContext? hungerContext;
    public float nextHpLossTime;
    /// <summary>
    /// Runs once and is then dropped, so whoever needs to hear of the next exhaustion must set it
    /// again.
    /// </summary>
    public Action? OnFeedLevelIsExhausted;
    public bool saveLevelToWorldPrefs = true;

    protected override void Awake() => hungerEnabled = false;

    protected override void OnDestroy() => Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);

    public void Activate()
    {
        hungerEnabled = true;
        var callbacks = Manager.GetIfPresent<GameCallbacksManager>();
        // Unregistering first keeps a repeated Activate from registering this object twice.
        callbacks?.UnregisterObject(this);
        callbacks?.RegisterListener(this);
        // The level must be loaded before the context below is made, since the context starts from
        // it.
        OnGameplayStarted();
        var facts = GameplayFacts.get;
        hungerContext = facts?.GetFactContexts<HungerContext>(Fact.HUNGER).LastOrDefault();
        if (hungerContext != null) return;
        hungerContext = new HungerContext { hunger = feedLevel / maxFeed };
        facts?.AddFact(Fact.HUNGER, hungerContext);
    }

    /// <summary>
    /// One unit of food is worth 15 points, so feeding 2 at level 80 stops at the default maximum
    /// of 100 and not at 110.
    /// </summary>
    public void Feed(float quantity) => feedLevel = Math.Min(maxFeed, feedLevel + quantity * DEFAULT_FOOD_VALUE);

    protected override void Update()
    {
        if (!hungerEnabled) return;
        if (feedLevel > 0)
        {
            // At 0.2 a second a full level of 100 lasts 500 seconds.
            feedLevel -= HUNGER_LOSS_PER_SECOND * Time.DeltaTime;
            if (hungerContext != null) hungerContext.hunger = feedLevel / maxFeed;
            GameplayFacts.get?.NotifyFactChanged(Fact.HUNGER);
            return;
        }
        if (Time.Elapsed <= nextHpLossTime) return;
        // The loss per second is dealt in one lump per interval: 0.1 * 5 = 0.5 points every 5
        // seconds.
        GetComponentInParent<Health>()?.OnHit(HP_LOSS_PER_SECOND * HP_LOSS_INTERVAL, Vector3.Zero, 1f);
        nextHpLossTime = Time.Elapsed + HP_LOSS_INTERVAL;
        var exhausted = OnFeedLevelIsExhausted;
        // Cleared before the call, so a handler may set a new callback from within and not have it
        // wiped.
        OnFeedLevelIsExhausted = null;
        exhausted?.Invoke();
    }

    public void OnGameSavedFrequent()
    {
        if (saveLevelToWorldPrefs) WorldPrefs.get.SetFloat(HUNGER_KEY, feedLevel);
    }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => feedLevel = saveLevelToWorldPrefs ? WorldPrefs.get.GetFloat(HUNGER_KEY, maxFeed) : maxFeed;

    public void OnGameplayRestarted()
    {
        if (saveLevelToWorldPrefs) WorldPrefs.get.DeleteKey(HUNGER_KEY);
    }
}
