/*
 * Keeps currentTimeOfDay, a fraction of a day from 0 to 1, and derives the light's direction, the
 * ambient colour and the shared time fact from it. Awake publishes the instance and makes sure a
 * SkyboxController exists; Start reads the model's times, publishes the fact and registers for
 * game callbacks. Update then advances the clock, while AnimateTime only speeds it up and watches
 * it. The saved time is restored when gameplay starts and stored at each frequent save.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.Storage;

namespace Tessaly;

/// The day-night clock: the sun's direction, the ambient light and the time-of-day fact.
public class SunController : Behaviour, IGameCallbacksListener
{
    private const string CurrentTimeKey = "sun.currentTime";

    public static SunController? instance;

    public float secondsInFullDay = 120;
    public float gameStartTimeOfDay = 0.4f;
    /// <summary>
    /// The phase limits are fractions of a day and must rise in this order: dawn runs from
    /// dayComingTime to dayStartTime, dusk from nightComingTime to nightStartTime.
    /// </summary>
    public float dayComingTime = 0.2f;
    public float dayStartTime = 0.25f;
    public float nightComingTime = 0.8f;
    public float nightStartTime = 0.916f;
    /// <summary>
    /// The share of each phase given up to blending at each of its two ends.
    /// </summary>
    public float blendTime = 0.01f;
    public float timeMultiplier = 1;
    public float currentTimeOfDay;
    public Color ambientLightStartDay = Color.Black, ambientLightDay = Color.Black, ambientLightStartNight = Color.Black, ambientLightNight = Color.Black;
    public Gradient ambientGradient = new();
    public GameObject[] clouds = [];
    public bool disableClouds;
    public bool disableFog;
    public TimeOfDayContext? timeOfDayContext;

    private Light? sunLight;

    protected override void Awake()
    {
        if (!GetComponent<SkyboxController>()) GameObject.AddComponent<SkyboxController>();
        instance = this;
    }

    /// <summary>Raised at the frequent save tick after the time is stored; the player's settings keep the part of the day.</summary>
    public static event Action<SunController>? savedFrequent;

    protected override void Start()
    {
        sunLight = GetComponent<Light>();
        if (disableClouds)
            foreach (var cloud in clouds) cloud.SetActive(false);
        // Comes before the context is built, because IsNight compares against the times read here.
        InitFromModel();
        timeOfDayContext = new TimeOfDayContext { time = currentTimeOfDay, isNight = IsNight() };
        GameplayFacts.get?.AddFact(Fact.TIME_OF_DAY, timeOfDayContext);
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        CalculateGradient(ambientGradient, ambientLightStartDay, ambientLightDay, ambientLightStartNight, ambientLightNight);
        if (!disableFog) RenderSettings.Fog = true;
        PlaceSun();
    }

    protected override void OnDestroy()
    {
        // A later controller may have taken the static over; its reference must survive this one's
        // end.
        if (instance == this) instance = null;
    }

    public void InitFromModel()
    {
        var module = Manager.GetIfPresent<ModelManager>()?.GetModule<SunModule>();
        if (module != null)
        {
            // The current value is passed as the fallback for each key. The ambient gradient and
            // the sky are rebuilt afterwards, since both are derived from these times.
            secondsInFullDay = module.Read(module.secondsInFullDayKey, secondsInFullDay);
            nightComingTime = module.Read(module.nightComingKey, nightComingTime);
            nightStartTime = module.Read(module.nightStartKey, nightStartTime);
            dayComingTime = module.Read(module.dayComingKey, dayComingTime);
            dayStartTime = module.Read(module.dayStartKey, dayStartTime);
            gameStartTimeOfDay = module.Read(module.gameStartTimeOfDayKey, gameStartTimeOfDay);
        }
        CalculateGradient(ambientGradient, ambientLightStartDay, ambientLightDay, ambientLightStartNight, ambientLightNight);
        GetComponentInChildren<SkyboxController>(true)?.Init();
    }

    /// <summary>
    /// Dawn still counts as night but dusk does not: with the defaults, 0.22 is night and 0.85 is
    /// day.
    /// </summary>
    public bool IsNight() => currentTimeOfDay > nightStartTime || currentTimeOfDay < dayStartTime;


    /// Fills a gradient from four phase colours, holding each over its phase and blending at the ends.
    public void CalculateGradient(Gradient gradient, Color colorStarDay, Color colorDay, Color colorStartNight, Color colorNight)
    {
        // With the defaults d1 is 0.55 * 0.01 = 0.0055, so the day colour holds from 0.2555 to
        // 0.7945. The night length is taken as one minus the rest, as it spans midnight; its two
        // keys are the outermost, near 0.919 and 0.197, so the colour stays the same across the
        // wrap.
        var d1 = (nightComingTime - dayStartTime) * blendTime;
        var d2 = blendTime * (1 - (nightStartTime - dayComingTime));
        var d3 = (dayStartTime - dayComingTime) * blendTime;
        var d4 = (nightStartTime - nightComingTime) * blendTime;
        var colors = new[]
        {
            new GradientColorKey(colorDay, dayStartTime + d1),
            new GradientColorKey(colorDay, nightComingTime - d1),
            new GradientColorKey(colorNight, nightStartTime + d2),
            new GradientColorKey(colorNight, dayComingTime - d2),
            new GradientColorKey(colorStarDay, dayComingTime + d3),
            new GradientColorKey(colorStarDay, dayStartTime - d3),
            new GradientColorKey(colorStartNight, nightComingTime + d4),
            new GradientColorKey(colorStartNight, nightStartTime - d4),
        };
        gradient.SetKeys(colors, [new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 1)]);
    }

    protected override void Update()
    {
        PlaceSun();
        currentTimeOfDay += Time.DeltaTime / secondsInFullDay * timeMultiplier;
        // Restarts at exactly 0 and drops any overshoot.
        if (currentTimeOfDay >= 1) currentTimeOfDay = 0;
        Shader.SetGlobalFloat("_TimeOfDay", currentTimeOfDay);
        RenderSettings.AmbientLight = ambientGradient.Evaluate(currentTimeOfDay);
        // Listeners are told in steps of at least 0.01, about every 1.2 seconds in a 120-second
        // day, instead of each frame. The jump back at midnight passes too, as the difference is
        // absolute.
        if (timeOfDayContext != null && MathF.Abs(currentTimeOfDay - timeOfDayContext.time) >= 0.01f)
        {
            timeOfDayContext.time = currentTimeOfDay;
            timeOfDayContext.isNight = IsNight();
            GameplayFacts.get?.NotifyFactChanged(Fact.TIME_OF_DAY);
        }
    }

    private void PlaceSun()
    {
        // One turn (about two pi) per day at a fixed height. Height and radius are both 10, so
        // with the parent at the origin the light keeps a 45-degree slope and only its heading
        // changes.
        var angle = 6.28319f * currentTimeOfDay;
        Transform.LocalPosition = new Vector3(10 * MathF.Cos(angle), 10, 10 * MathF.Sin(angle));
        Transform.LookAt(Vector3.Zero);
    }

    /// Fast-forwards the clock to a target time, always forwards and through midnight.
    public void AnimateTimeChange(float targetTime) => StartRoutine(AnimateTime(targetTime));

    // At 250 times speed a tenth of a second is a fifth of the day, more than a whole morning: the clock is looked at
    // every frame and set back onto the target once it passed it, so the chosen part of the day is the one shown.
    private IEnumerator AnimateTime(float target)
    {
        var time = currentTimeOfDay;
        // A target earlier in the day is reached through midnight: from 0.9 to 0.2 the way is 1 -
        // 0.7 = 0.3. A target equal to the current time gives 0 and skips the loop.
        var distance = time <= target ? target - time : 1 - (time - target);
        var covered = 0f;
        var last = time;
        var multiplier = timeMultiplier;
        timeMultiplier = 250;
        while (covered < distance)
        {
            yield return null;
            var now = currentTimeOfDay;
            // Sums the steps Update made, counting a drop in the clock as a pass through midnight;
            // comparing the clock with the target directly would fail there.
            covered += now >= last ? now - last : 1 - (last - now);
            last = now;
        }
        currentTimeOfDay = target;
        timeMultiplier = multiplier;
    }

    public void SetLighterAmount(float intensity)
    {
        var renderer = clouds.Length > 0 ? clouds[0].GetComponent<MeshRenderer>() : null;
        // Changes the first cloud's shared material, so other objects using that material change
        // with it; without clouds nothing happens.
        renderer?.SharedMaterial?.SetFloat("_LigtherAmount", intensity * 2);
    }

    public void OnGameSavedFrequent()
    {
        Prefs.SetFloat(CurrentTimeKey, currentTimeOfDay);
        GameAreas.Join();
        savedFrequent?.Invoke(this);
    }

    public void OnGameSavedInfrequent()
    {
    }

    /// <summary>
    /// Falls back to the configured start time when none was stored. The context is not touched
    /// here; the next Update notices the jump and notifies listeners.
    /// </summary>
    public void OnGameplayStarted() => currentTimeOfDay = Prefs.GetFloat(CurrentTimeKey, gameStartTimeOfDay);

    public void OnGameplayRestarted()
    {
    }
}
