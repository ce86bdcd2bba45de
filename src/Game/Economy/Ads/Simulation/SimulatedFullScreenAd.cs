using System.Globalization;
using Common.Managers;

namespace Common.Waterfall.Simulation;

/// <summary>The interstitial or rewarded video a simulated network is showing. It covers the screen and pauses the
/// app as a phone's ad does; a rewarded video has earned its reward once it ran its length, and Skip before that
/// ends it without one.</summary>
public class SimulatedFullScreenAd : Behaviour
{
    public const string TEMPLATE = "UI/Ads/SimulatedFullScreenAd";

    public static SimulatedFullScreenAd? current { get; private set; }

    public string network = "";
    public AdWaterfallType type;
    public float videoSeconds;
    public float startedAt;

    private Action<bool>? onEnd;
    private SimulatedAdConnector? view;

    static SimulatedFullScreenAd() => EngineLoop.ShuttingDown += () => current = null;

    public bool VideoDone => Time.RealtimeSinceStartup - startedAt >= videoSeconds;

    /// <summary>Covers the screen with the ad; <paramref name="ended"/> hears whether the player watched it to the end.</summary>
    public static SimulatedFullScreenAd Open(string network, AdWaterfallType type, float videoSeconds, Action<bool> ended)
    {
        current?.End(false);
        var template = Resources.Load<GameObject>(TEMPLATE);
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        var obj = template != null && canvas != null ? Instantiate(template, canvas.Transform, false) : new GameObject("SimulatedFullScreenAd");
        obj.Transform.SetAsLastSibling();
        var ad = obj.AddComponent<SimulatedFullScreenAd>();
        ad.network = network;
        ad.type = type;
        ad.videoSeconds = Math.Max(0f, videoSeconds);
        ad.startedAt = Time.RealtimeSinceStartup;
        ad.onEnd = ended;
        ad.view = obj.GetComponent<SimulatedAdConnector>();
        ad.view?.skipButton?.OnClick.AddListener(ad.Skip);
        ad.view?.closeButton?.OnClick.AddListener(ad.Close);
        current = ad;
        Application.SetPausedByGame(true);
        ad.Refresh();
        return ad;
    }

    /// <summary>Leaves a rewarded video before its end: no reward.</summary>
    public void Skip() => End(false);

    public void Close() => End(type != AdWaterfallType.REWARDED || VideoDone);

    protected override void Update()
    {
        // It covers every screen, also one that opens after it.
        var parent = Transform.Parent;
        if (parent != null && Transform.GetSiblingIndex() != parent.ChildCount - 1) Transform.SetAsLastSibling();
        Refresh();
    }

    private void Refresh()
    {
        if (view == null) return;
        var rewarded = type == AdWaterfallType.REWARDED;
        if (view.title != null) view.title.Value = "SIMULATED AD\n" + (rewarded ? "rewarded video" : "interstitial") + " · " + network;
        var left = Math.Max(0, (int)MathF.Ceiling(videoSeconds - (Time.RealtimeSinceStartup - startedAt)));
        if (view.countdown != null)
            view.countdown.Value = !rewarded ? "" : left > 0 ? string.Format(CultureInfo.InvariantCulture, "Reward in {0} s", left) : "Reward earned";
        view.skipButton?.GameObject.SetActive(rewarded && left > 0);
        view.closeButton?.GameObject.SetActive(!rewarded || left == 0);
    }

    private void End(bool watched)
    {
        if (onEnd == null) return;
        var ended = onEnd;
        onEnd = null;
        if (current == this) current = null;
        Application.SetPausedByGame(false);
        Destroy(GameObject);
        ended(watched);
    }
}
