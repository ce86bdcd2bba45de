using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Game.Tutorials;

/// A screen with its canvas, one runner with a text panel and an arrow, and input that can press the mouse
/// anywhere on the screen.
public sealed class TutorialStage : IDisposable
{
    public const int Width = 1280, Height = 1024;

    public readonly HeadlessHost Host;
    public readonly Canvas Canvas;
    public readonly GenericTutorial Runner;

    public TutorialStage(int width = Width, int height = Height)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, ScreenWidth = width, ScreenHeight = height });
        Canvas = CanvasManager.CreateDefaultCanvas();
        var holder = new GameObject("Tutorial");
        holder.SetActive(false);
        Runner = holder.AddComponent<GenericTutorial>();
        Runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        Runner.infoPanelTemplate = PanelTemplate();
        Runner.arrowTemplate = Templates.Build("Arrow", a => a.UseTransform<RectTransform>());
        Runner.customShapeSprite = Sprite.Create(new Texture2D(8, 8));
        holder.SetActive(true);
        Host.Step(0.02f);
    }

    private static GameObject PanelTemplate() => Templates.Build("Panel", panel =>
    {
        var rt = panel.UseTransform<RectTransform>();
        rt.SizeDelta = new Vector2(400, 150);
        var text = new GameObject("Text");
        text.UseTransform<RectTransform>().SetParent(rt, false);
        text.AddComponent<Text>();
        text.AddComponent<TranslateText>();
    });

    /// A real button of the game's UI over a screen rectangle in pixels.
    public Button RealButton(string name, Rect rect)
    {
        Canvas.UpdateLayout();
        var obj = new GameObject(name);
        var rt = obj.UseTransform<RectTransform>();
        rt.SetParent(Canvas.RectTransform, false);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        var scale = Canvas.RectTransform.LossyScale.X;
        rt.SizeDelta = rect.Size / scale;
        rt.AnchoredPosition = rect.Center / scale;
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    public GameObject? Mask => TutorialOverlay.Mask;

    /// The clear button laid over the current step's target.
    public GameObject? OverlayButton() => TutorialOverlay.Button();

    public void Step(float seconds) => Host.StepFrames(Math.Max(1, (int)MathF.Round(seconds / 0.02f)), 0.02f);

    /// A mouse press and release at a screen point, as a player's click.
    public void Click(Vector2 point)
    {
        var device = Input.Virtual!;
        device.MoveMouse(point);
        Host.Step(0.02f);
        device.PressMouseButton(0);
        Host.Step(0.02f);
        device.ReleaseMouseButton(0);
        Host.Step(0.02f);
    }

    public void Dispose()
    {
        if (GenericTutorial.MaskOperator.Exists) GenericTutorial.MaskOperator.Instance.Dispose();
        Host.Dispose();
    }
}
