using Platform.Core;

namespace QorCommon.Crosspromo;

/// One icon slot: waits for a campaign, shows it until its time is up, and is freed when it is replaced.
public class RunningCrosspromoInstance
{
    /// How long a slot waits before it asks again when its campaign gave no usable time or its refill failed.
    public const float RELOAD_BACKOFF_SECONDS = 10f;

    public RunningCrosspromoInstanceConfig config { get; }
    /// Real time after which the campaign on show is replaced.
    public float reloadTime;
    public CrosspromoIconCreator? iconCreator;
    public CrosspromoDefinition? definition;
    public long bannerId;
    public bool isAvaliable = true;
    public bool started { get; private set; }
    /// The batch controller that refills this slot after a tap; none for the single icon, which its own click replaces.
    public readonly MultiCrosspromoController? owner;

    public RunningCrosspromoInstance(RunningCrosspromoInstanceConfig config, MultiCrosspromoController? owner = null)
    {
        this.config = config;
        this.owner = owner;
    }

    public void StartWithDefinition(CrosspromoDefinition definition)
    {
        this.definition = definition;
        isAvaliable = false;
        // A time of 0, below 0 or not a number would replace the campaign at every check.
        var duration = definition.duration > 0f && float.IsFinite(definition.duration) ? definition.duration : RELOAD_BACKOFF_SECONDS;
        reloadTime = Time.RealtimeSinceStartup + duration;
        iconCreator = new CrosspromoIconCreator(config.canvas, config.percentPosOnScreen, config.headerText, definition.texture,
            OnCrosspromoClick, config.xButtonEnabled, () => reloadTime = 0f, config.animatorIndex, definition.isGif ? definition.textureUrl : "");
        started = true;
        config.showCallback?.Invoke();
    }

    public void Dispose()
    {
        isAvaliable = true;
        if (started) iconCreator?.Dispose();
    }

    public bool HasToBeReloaded() => Time.RealtimeSinceStartup > reloadTime;

    public void OnCrosspromoClick()
    {
        if (owner != null) owner.clickedBannerId = bannerId;
        config.clickCallback?.Invoke();
        var link = SecureLink(definition?.clickUrl ?? "");
        owner?.ReloadRunningInstance(this);
        Application.OpenURL(link);
    }

    /// Store links are opened over https whatever scheme the service gave.
    public static string SecureLink(string link)
    {
        var plain = link.Contains("http://", StringComparison.Ordinal);
        var secure = link.Contains("https://", StringComparison.Ordinal);
        if (!plain && !secure) return "https://" + link;
        return plain && !secure ? link.Replace("http://", "https://", StringComparison.Ordinal) : link;
    }
}
