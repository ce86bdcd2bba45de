using System.Collections;
using Platform.Rendering;
using Platform.Web;

namespace QorCommon.Crosspromo;

/// Fetches an animated icon from its link and hands the decoded picture over on the main thread.
public class CrosspromoGifLoader : Behaviour
{
    public const long MAX_GIF_BYTES = 8 * 1024 * 1024;

    public Action<AnimatedGif>? onReady;
    public Action? onError;

    public void Load(string url) => StartRoutine(Fetch(url));

    private IEnumerator Fetch(string url)
    {
        var request = WebRequest.Get(url, MAX_GIF_BYTES);
        yield return request.Send();
        var gif = request.Error == null ? AnimatedGif.Decode(request.Bytes, "CrosspromoGif") : null;
        if (gif == null) onError?.Invoke();
        else onReady?.Invoke(gif);
    }
}
