using System.Globalization;
using Platform.UI;

namespace Common.Utils;

/// The frame rate in a text of the interface: the smoothed frame time and its frames per second; blank while the game
/// is stopped, when the figure says nothing of play.
public class FPSDisplay : Behaviour
{
    public float deltaTime;
    public float msec;
    public float fps;
    private Text? text;

    protected override void Update()
    {
        // Real time: frames are drawn whatever the game's pace.
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        msec = deltaTime * 1000f;
        fps = 1f / deltaTime;
        text ??= GetComponent<Text>();
        if (text != null) text.Value = Time.TimeScale == 0 ? "" : string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", msec, fps);
    }
}
