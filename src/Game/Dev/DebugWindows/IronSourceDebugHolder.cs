using Platform.UI;
using Common.Utils;

namespace Code.DebugWindows;

/// Opens the developer's ad-network panel, one at a time, under the first canvas of the scene.
public class IronSourceDebugHolder : ComponentSingleton<IronSourceDebugHolder>
{
    public GameObject? template;
    private GameObject? instatnce;

    public GameObject? Panel => instatnce != null && instatnce ? instatnce : null;

    public void ShowDebug()
    {
        if (Panel != null || template == null) return;
        if (GameObject.FindFirstObjectByType<Canvas>() is not { } canvas) return;
        instatnce = Instantiate(template, canvas.Transform);
    }
}
