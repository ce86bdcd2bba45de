using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Game.Tests.Live;

/// A toast manager whose toast writes into the given text, which comes and goes with it.
public static class TestToasts
{
    public static Text Use(Text? text = null)
    {
        text ??= new GameObject("Banner").AddComponent<Text>();
        var holder = new GameObject("Toasts");
        var toast = holder.AddComponent<Toast>();
        toast.banner = text.GameObject;
        toast.text = text;
        text.GameObject.SetActive(false);
        holder.AddComponent<ToastManager>().toasterInstance = toast;
        return text;
    }
}
