using System.Collections;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.Web;

namespace Common.Connection;

/// <summary>The statistics controller of the backend: registration once per installation, login per start, batched records.</summary>
public class Stats
{
    public const string REGISTRATION_TS = "registrationTs";

    public readonly string gamename;
    public readonly string homeURL;

    public Stats(string gamename, string homeURL)
    {
        this.gamename = gamename;
        this.homeURL = homeURL;
    }

    // Informative only: the platform names no graphics adapter.
    private const string UnknownGraphics = "unknown";

    /// <summary>The signed basic form plus the device's model and graphics adapter names.</summary>
    public WebForm CreateCommonForm()
    {
        var form = FormFactory.CreateBasicForm();
        form.AddField("device_model", DeviceInfo.DeviceModel);
        form.AddField("graphic_model", UnknownGraphics);
        return form;
    }

    /// <summary>Registers a new installation, then logs in. The installation counts as registered only once the server accepted it.</summary>
    public IEnumerator OnInit(Behaviour routineHost)
    {
        if (!Prefs.HasKey(REGISTRATION_TS))
        {
            var registered = false;
            yield return routineHost.StartRoutine(TrackRegistration(ok => registered = ok));
            if (registered)
            {
                Prefs.SetInt(REGISTRATION_TS, Util.now());
                Prefs.Save();
            }
        }
        yield return routineHost.StartRoutine(TrackLogin());
    }

    public IEnumerator TrackRegistration(Action<bool>? onDone = null) => Post("stats/registration", CreateCommonForm(), onDone);

    public IEnumerator TrackLogin() => Post("stats/login", CreateCommonForm(), null);

    /// <summary>Posts the statistics document; <paramref name="onDone"/> hears whether the server accepted it.</summary>
    public IEnumerator TrackStatsQueue(string queueJson, Action<bool>? onDone = null)
    {
        var form = CreateCommonForm();
        form.AddField("stats", queueJson);
        return Post("stats/trackMultipleStats", form, onDone);
    }

    private IEnumerator Post(string path, WebForm form, Action<bool>? onDone)
    {
        var request = WebRequest.Post(homeURL + path, form, AnswerSizes.Acknowledgement);
        yield return request.Send();
        if (request.Error != null) UnreachableHosts.Report(request, "Statistics request " + path + " failed: " + request.Error);
        else UnreachableHosts.Answered(request.Url);
        onDone?.Invoke(request.Error == null);
    }
}
