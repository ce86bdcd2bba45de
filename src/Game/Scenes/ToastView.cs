using Common.Managers;
using Platform.UI;

namespace Scenes;

/// The toast banner: a plate near the top of the main canvas with one line of text, hidden until a toast shows.
public static class ToastView
{
    private static readonly Color Plate = new(0.08f, 0.09f, 0.12f, 0.92f);

    public static ToastManager AddTo(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        // The holder stays active so the manager is there from the start; only the plate comes and goes.
        var holder = ViewKit.FullScreen("Toasts", canvas.Transform);
        var frame = ViewKit.Picture("Toast", holder.Transform, new Vector2(0.2f, 0.8f), new Vector2(0.8f, 0.9f), Plate);
        frame.PreserveAspect = false;
        frame.RaycastTarget = false;
        var text = ViewKit.Label("Text", frame.Transform, new Vector2(0.03f, 0), new Vector2(0.97f, 1), "", 30);
        text.RaycastTarget = false;
        var toast = holder.AddComponent<Gameplay.Toast>();
        toast.banner = frame.GameObject;
        toast.text = text;
        frame.GameObject.SetActive(false);
        var manager = holder.AddComponent<ToastManager>();
        manager.toasterInstance = toast;
        return manager;
    }
}
