using Common.Managers;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Turns the sun's clock into the survival day count: publishes the day-time context five times a second and keeps
/// the survived time across starts.
public class DayTimeSurvivalContextGenerator : Behaviour, IGameCallbacksListener
{
    public const string GENERATOR_KEY = "DayTimeContextGenerator";
    public const string SURVIVED_TIME_KEY = "global.survivedTime";

    public float updateContextTime = 0.2f;
    public DayTimeContext? context;

    private SunController? _sunController;
    private float toUpdate;

    private SunController? sun => _sunController ??= SunController.instance;

    protected override void Start()
    {
        InitContext();
        SurvivalContextsBroadcaster.instance.UpdateContext(context!);
        toUpdate = updateContextTime;
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy() => Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);

    protected override void Update()
    {
        toUpdate -= Time.DeltaTime;
        if (toUpdate > 0 || context == null) return;
        toUpdate = updateContextTime;
        var now = SunTime;
        // The sun wrapped past midnight since the last look.
        if (context.time > now) context.day++;
        context.time = now;
        context.fullPassedTime = now + context.day;
        context.dayTime = SunPhase;
        SurvivalContextsBroadcaster.instance.UpdateContext(context);
    }

    public void InitContext()
    {
        if (context != null || Prefs.HasKey(GENERATOR_KEY))
        {
            context ??= new DayTimeContext();
            var survived = StoredSurvivedTime();
            context.day = (int)survived;
            context.time = survived - context.day;
            context.fullPassedTime = survived;
        }
        else
        {
            context = new DayTimeContext { time = SunTime, fullPassedTime = SunTime, day = 0 };
        }
        context.dayTime = SunPhase;
    }

    public void Restart()
    {
        context ??= new DayTimeContext();
        context.time = SunTime;
        context.fullPassedTime = SunTime;
        context.day = 0;
        context.dayTime = SunPhase;
    }

    public void SaveContext()
    {
        if (context == null) return;
        Prefs.SetInt(GENERATOR_KEY, 1);
        Prefs.SetFloat(SURVIVED_TIME_KEY, context.fullPassedTime - 1);
    }

    // The store keeps one day less than was survived; the day is added back here so a resume keeps its day.
    private static float StoredSurvivedTime() => Prefs.HasKey(SURVIVED_TIME_KEY) ? Prefs.GetFloat(SURVIVED_TIME_KEY) + 1 : 0f;

    public void OnGameSavedFrequent() => SaveContext();

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => InitContext();

    public void OnGameplayRestarted() => Restart();

    private float SunTime => sun != null ? sun.currentTimeOfDay : 0f;

    private DayTimeContext.DayTime SunPhase => sun != null ? PhaseOf(sun, sun.currentTimeOfDay) : DayTimeContext.DayTime.MIDDAY;

    /// The part of the day at a time: morning from day coming to day start, then midday, twilight from night coming, night.
    public static DayTimeContext.DayTime PhaseOf(SunController sun, float time)
    {
        if (Within(time, sun.dayComingTime, sun.dayStartTime)) return DayTimeContext.DayTime.MORNING;
        if (Within(time, sun.dayStartTime, sun.nightComingTime)) return DayTimeContext.DayTime.MIDDAY;
        if (Within(time, sun.nightComingTime, sun.nightStartTime)) return DayTimeContext.DayTime.TWILIGHT;
        return DayTimeContext.DayTime.NIGHT;
    }

    private static bool Within(float time, float from, float to) => from <= to ? time >= from && time < to : time >= from || time < to;
}
