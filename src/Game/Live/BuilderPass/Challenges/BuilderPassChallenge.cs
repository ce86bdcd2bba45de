/*
 * Holds a challenge's texts, icon and default numbers, and gives subclasses the means to count.
 * Init registers the subclass's listener, its handler calls AddScore or SetScore, and
 * BuilderPassManager receives the points; Dispose ends this. No score is kept here.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using UEM;

namespace BuilderPass;

/// What one challenge of the pass asks and pays; while tracked it listens to one gameplay event and reports points.
public class BuilderPassChallenge : DataAsset
{
    public Sprite? icon;
    public string titleTranslationKey = "";
    public string titleDefaultText = "";
    public string descriptionTranslationKey = "";
    /// "{X}" stands for the required points.
    public string descriptionDefaultText = "";
    public int defaultRequiredScore = 1;
    public int defaultCurrencyReward = 1;

    private static BuilderPassModelModule? Settings => Manager.GetIfPresent<Gameplay.ModelManager>()?.GetModule<BuilderPassModelModule>();

    public string GetTitle() => TranslationsManager.Translate(titleTranslationKey, titleDefaultText).ToUpperInvariant();

    public string GetDescription() => TranslationsManager.Translate(descriptionTranslationKey, descriptionDefaultText)
        .Replace("{X}", GetRequiredScore().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal).ToUpperInvariant();

    /// <summary>
    /// The model's value, looked up by asset name, wins when it is at least 1. A missing module or
    /// a value of 0 falls back to the default, so the requirement isn't zero by configuration.
    /// </summary>
    public int GetRequiredScore() => Settings?.GetScoreRequirement(Name) is >= 1 and var score ? score : defaultRequiredScore;

    public int GetCurrencyReward() => Settings?.GetRewardValue(Name) is >= 1 and var reward ? reward : defaultCurrencyReward;

    public virtual Sprite? GetIcon() => icon;

    public void Init() => InitializeListener();

    public void Dispose() => DisposeListener();

    /// Starts counting.
    public virtual void InitializeListener() { }

    /// Stops counting.
    public virtual void DisposeListener() { }

    /// <summary>
    /// Pass the same method here and to StopListening: two separately written lambdas aren't equal,
    /// so the handler wouldn't be found.
    /// </summary>
    protected static void Listen<T>(Action<EventContext> handler) => UniversalEventsMagistral.Instance.RegisterForEvent<T>(handler,
        UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected static void StopListening<T>(Action<EventContext> handler) => UniversalEventsMagistral.Instance.UnregisterForEvent<T>(handler);

    /// <summary>
    /// Without a manager the points are dropped.
    /// </summary>
    protected void AddScore(int points) => Manager.GetIfPresent<BuilderPassManager>()?.AddScore(this, points);

    protected void SetScore(int points) => Manager.GetIfPresent<BuilderPassManager>()?.SetScore(this, points);
}
