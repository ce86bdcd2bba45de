using Common.Pools;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace ModernUI.States;

/// <summary>Carries the context modules of one world object and keeps them next to it on the screen.</summary>
public class ContextModulesController : Behaviour, IPoolAble
{
    /// <summary>Controllers stay within this share of the screen height around the screen middle.</summary>
    public const float MAX_DISTANCE_FROM_MIDDLE = 0.25f;
    private const float VisibleDot = 0.6f;
    private const float MaxHeightDifference = 4f;

    public readonly List<IContextModule> modules = [];
    public Transform? target;
    public CanvasGroup canvasGroup = null!;
    /// <summary>The middle of the target's renderers in the target's local frame.</summary>
    public Vector3 relativePositionChange;
    /// <summary>Screen offset from the repel step; it survives reuse from the pool.</summary>
    public Vector3 translation2D;
    public Vector3 screenMiddle;

    protected override void Awake()
    {
        canvasGroup = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        screenMiddle = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
    }

    public static ContextModulesController Construct(GameObject template, Transform parent) =>
        EngineObject.Instantiate(template, parent).GetComponent<ContextModulesController>()
        ?? throw new InvalidOperationException($"Controller template {template.Name} has no {nameof(ContextModulesController)}");

    public void SetTarget(Transform? t)
    {
        if (t == null) return;
        target = t;
        relativePositionChange = Quaternion.Inverse(t.Rotation).Rotate(RenderersBounds.MiddlePoint(t.GameObject));
        if (Camera.Main is { } camera) Transform.Position = ScreenPosition(camera, Anchor(camera));
    }

    public void Add(IContextModule module)
    {
        module.GetTransform().SetParent(Transform, false);
        if (!modules.Contains(module)) modules.Add(module);
    }

    public void Remove(IContextModule module) => modules.Remove(module);

    public void RemoveAll() => modules.Clear();

    public void Activate()
    {
        canvasGroup.Alpha = 1f;
        modules.Clear();
        target = null;
    }

    public void Deactivate()
    {
        target = null;
        Transform.Position = Vector3.Zero;
        modules.Clear();
        canvasGroup.Alpha = 0f;
    }

    /// <summary>Shows the controller only while its anchor is within about 53 degrees of the view, and moves it there.</summary>
    public void Work(Camera camera)
    {
        if (target == null) return;
        var anchor = Anchor(camera);
        var toAnchor = Vector3.Normalize(anchor - camera.Transform.Position);
        canvasGroup.Alpha = Vector3.Dot(camera.Transform.Forward, toAnchor) >= VisibleDot ? 1f : 0f;
        Transform.Position = ScreenPosition(camera, anchor) + translation2D;
    }

    /// <summary>The controller's interface rectangle placed at its screen position.</summary>
    public Rect ScreenRect()
    {
        var rect = ((RectTransform)Transform).Rect;
        var position = Transform.Position;
        return rect with { X = rect.X + position.X, Y = rect.Y + position.Y };
    }

    private Vector3 Anchor(Camera camera)
    {
        var anchor = target!.Position + target.Rotation.Rotate(relativePositionChange);
        var cameraHeight = camera.Transform.Position.Y;
        return MathF.Abs(anchor.Y - cameraHeight) >= MaxHeightDifference ? target.Position with { Y = cameraHeight } : anchor;
    }

    private Vector3 ScreenPosition(Camera camera, Vector3 anchor)
    {
        var point = camera.WorldToScreenPoint(anchor) with { Z = 0f };
        var offset = point - screenMiddle;
        var d = offset.Length() / (MAX_DISTANCE_FROM_MIDDLE * Screen.Height);
        return d > 1f ? screenMiddle + offset / d : point;
    }
}
