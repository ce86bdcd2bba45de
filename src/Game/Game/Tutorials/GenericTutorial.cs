using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// Plays one guided tutorial as a list of steps over the running game: each step darkens the screen around its
/// target, lays a clear button over it, points an arrow at it and shows a hint; a press, a delay or the owning
/// tutorial moves it on.
public partial class GenericTutorial : Behaviour
{
    public const float RECT_MULTIPLIER = 1.3f;
    public const float firstAlpha = 0.6f;
    private const float RadiansToDegrees = 57.29578f;
    private const float NearBlack = 0.2f;

    public Color darkColor = new(0, 0, 0, 0.7f);
    public Button? triggeringButton;
    public TutorialStartMethod startMethod = TutorialStartMethod.ON_START;
    public bool pauseGameOnTutorial;
    public bool autoChangeSteps = true;
    public bool blockInputBetweenSteps;
    public bool allowInputThroughMask;
    public bool useDefaultInfoPanel;
    public GameObject? infoPanelTemplate;
    public GameObject? infoPanelInstance;
    public GameObject? arrowTemplate;
    public ArrowMode arrowMode = ArrowMode.MAX;
    public Vector2 arrowOffset;
    public Sprite? customShapeSprite;
    public TutorialStep[] tutorialSteps = [];
    public Action<GameObject>? defaultConfigInfoPaneAfterSpawn;

    private Camera? camera;
    private MaskOperator? mask;
    private Button? targetButton;

    private static readonly List<GenericTutorial> running = [];

    static GenericTutorial() => EngineLoop.ShuttingDown += running.Clear;

    /// True while a running step waits for the player's own doing in the world (turning, placing, digging): input
    /// passes its mask and it points at the world, the whole screen or an object there; not at a control, nor at a
    /// control it could not find.
    public static bool AnyWaitsForTheWorld => running.Exists(r => r && r.waitsForTheWorld);

    private bool waitsForTheWorld => isRunning && allowInputThroughMask && currentStep < tutorialSteps.Length && PointsAtTheWorld(tutorialSteps[currentStep].element);

    private static bool PointsAtTheWorld(GameObject? element) =>
        element != null && element && (element.Transform is not RectTransform || element.GetComponent<Canvas>() != null);

    /// True while a lesson's overlay catches every click but on its target: the HUD under it, the menu button too,
    /// answers neither clicks nor keys.
    public static bool AnyCoversTheHud => running.Exists(r => r && r.isRunning && !r.allowInputThroughMask);

    /// The running lesson whose shown step points at a thing in the world (a ghost to fill, a crop) and waits for a
    /// press on it, if any: on the desktop the aim is the crosshair and either mouse button the press.
    public static GenericTutorial? AimingAtAThing => running.Find(r => r && r.aimsAtAThing);

    private bool aimsAtAThing => isRunning && !allowInputThroughMask && targetButton != null && targetButton
        && currentStep < tutorialSteps.Length && tutorialSteps[currentStep].element is { } element && element && element.Transform is not RectTransform;

    /// Where a player presses on the step shown, in screen pixels; none for a step over the whole screen.
    public Rect? TargetArea => targetButton != null && targetButton && currentStep < tutorialSteps.Length
        && tutorialSteps[currentStep].shape is not (Shape.WHOLE_SCREEN_DARK or Shape.WHOLE_SCREEN_BRIGHT)
        ? ((RectTransform)targetButton.Transform).WorldRect : null;

    /// A press at this screen point, when it lands on the target of the step shown; true when it did.
    public bool PressAt(Vector2 point)
    {
        if (targetButton == null || !targetButton || !targetButton.Interactable) return false;
        if (!((RectTransform)targetButton.Transform).WorldRect.Contains(point)) return false;
        OnTutorialButtonClicked();
        return true;
    }

    public int currentStep { get; set; }

    public Camera? cam => camera != null && camera ? camera : camera = Camera.Main;

    /// True from the start of the tutorial until it ends.
    public bool isRunning => mask != null;

    protected override void Start()
    {
        PrepareCustomSprite();
        switch (startMethod)
        {
            case TutorialStartMethod.ON_START:
                StartTutorial();
                break;
            case TutorialStartMethod.ON_BUTTON:
                triggeringButton?.OnClick.AddListener(StartTutorial);
                break;
        }
    }

    // A tutorial destroyed while it plays takes its overlay with it and gives the game its time back.
    protected override void OnDestroy()
    {
        if (isRunning) EndTutorial();
        running.Remove(this);
    }

    public void StartTutorial()
    {
        if (pauseGameOnTutorial) TimeScaleHelper.value = 0f;
        StopAllRoutines();
        mask = MaskOperator.Instance;
        if (!running.Contains(this)) running.Add(this);
        currentStep = 0;
        if (tutorialSteps.Length == 0)
        {
            EndTutorial();
            return;
        }
        SetTutorialStep();
    }

    public void SetTutorialStep()
    {
        var step = tutorialSteps[currentStep];
        RunCallback(step, CallbackType.ON_STEP_INIT);
        StopAllRoutines();
        DoAfter(step.delayBefore, () =>
        {
            RunCallback(step, CallbackType.ON_STEP_SPAWN);
            if (!isRunning) return;
            SpawnTutorialStepElements(step);
            if (allowInputThroughMask) mask?.EnableInputThroughMask(false);
        });
    }

    public virtual void SpawnTutorialStepElements(TutorialStep step)
    {
        if (mask == null) return;
        mask.ClearMask();
        var rect = CalculateTargetRect(step.element);
        mask.SetMasks(rect, step.shape, darkColor, customShapeSprite);
        targetButton = InstantiateButtonOnMask(rect).GetComponent<Button>();
        if (infoPanelTemplate == null && useDefaultInfoPanel)
            infoPanelTemplate = Common.Gameplay.GenericTutorialDefaultPanelHandler.get?.GetDefaultPanel();
        if (infoPanelTemplate != null) infoPanelInstance = SpawnInfoPanel(step, rect);
        var wholeScreen = step.shape is Shape.WHOLE_SCREEN_DARK or Shape.WHOLE_SCREEN_BRIGHT;
        if (!step.forceDisableArrow && (step.forceShowArrow || !wholeScreen)) SpawnArrow(rect);
    }

    /// The target's screen rectangle in pixels, origin bottom left; no target stands for the whole canvas.
    public Rect CalculateTargetRect(GameObject? element)
    {
        if (element == null || !element) element = MainCanvas().GameObject;
        if (element.Transform is not RectTransform) return Calculate3DElementRect(element);
        var own = element.GetComponent<Canvas>();
        return own != null && own.RenderMode == RenderMode.WorldSpace ? CalculateWorldUIElementRect(element) : CalculateUIElementRect(element);
    }

    public Rect Calculate3DElementRect(GameObject element) =>
        cam is { } view ? RenderersBounds.Calculate3DElementRectOnUI(element, view, RECT_MULTIPLIER) : default;

    public Rect CalculateWorldUIElementRect(GameObject element)
    {
        var size = ((RectTransform)element.Transform).Rect.Size;
        var p = cam?.WorldToScreenPoint(element.Transform.Position) ?? Vector3.Zero;
        var offset = size * 0.5f * 0.5f * RECT_MULTIPLIER;
        return new Rect(p.X - offset.X, p.Y - offset.Y, size.X * 0.5f * RECT_MULTIPLIER, size.Y * 0.5f * RECT_MULTIPLIER);
    }

    /// In screen pixels (the overlay canvas maps its world space onto them), grown by 1.3 about its centre.
    public static Rect CalculateUIElementRect(GameObject element)
    {
        var world = ((RectTransform)element.Transform).WorldRect;
        var size = world.Size * RECT_MULTIPLIER;
        var centre = world.Center;
        return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    public GameObject InstantiateButtonOnMask(Rect rect)
    {
        var root = mask!.rootMask!;
        var obj = new GameObject("Button");
        var rt = obj.UseTransform<RectTransform>();
        rt.SetParent(root.Transform, false);
        rt.Position = new Vector3(rect.Center.X, rect.Center.Y, 0);
        var side = MathF.Max(rect.Width, rect.Height) / CanvasScale(root);
        rt.SizeDelta = new Vector2(side, side);
        rt.LocalScale = Vector3.One;
        var image = obj.AddComponent<Image>();
        image.RaycastTarget = true;
        image.Color = Color.Clear;
        var button = obj.AddComponent<Button>();
        button.Transition = Transition.None;
        button.Interactable = true;
        button.OnClick.AddListener(OnTutorialButtonClicked);
        return obj;
    }

    public virtual GameObject SpawnInfoPanel(TutorialStep step, Rect rect)
    {
        var root = mask!.rootMask!;
        var panel = Instantiate(infoPanelTemplate!, root.Transform);
        panel.Transform.LocalScale = Vector3.One;
        PlaceInfoPanel(panel, rect.Center.Y > Screen.Height / 2);
        var text = panel.GetComponentsInChildren<TranslateText>().FirstOrDefault();
        if (text != null)
        {
            text.defaultText = step.infoDefaultText;
            text.translationKey = step.infoKey;
            if (step.translationVisitor != null) text.AddVisitor(step.translationVisitor);
            text.RefreshNow();
        }
        defaultConfigInfoPaneAfterSpawn?.Invoke(panel);
        step.configInfoPanelAfterSpawn?.Invoke(panel);
        return panel;
    }

    /// The info panel along the foot of the screen or, under the banner's strip, along its top.
    public static void PlaceInfoPanel(GameObject panel, bool bottom)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (panel.Transform is not RectTransform rt) return;
        var size = rt.SizeDelta;
        var banner = panel.GetComponent<MoveIfBannerEnabled>();
        if (bottom && banner != null) DestroyImmediate(banner);
        if (!bottom && banner == null) panel.AddComponent<MoveIfBannerEnabled>();
        var y = bottom ? 0f : 1f;
        rt.AnchorMin = rt.AnchorMin with { Y = y };
        rt.AnchorMax = rt.AnchorMax with { Y = y };
        rt.Pivot = new Vector2(0.5f, y);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = size;
    }

    public void SpawnArrow(Rect rect)
    {
        if (arrowTemplate == null) return;
        var root = mask!.rootMask!;
        var arrow = Instantiate(arrowTemplate, root.Transform);
        arrow.Transform.LocalScale = Vector3.One;
        var r = arrowMode switch
        {
            ArrowMode.MAX => MathF.Max(rect.Width, rect.Height) / 2f,
            ArrowMode.MIN => MathF.Min(rect.Width, rect.Height) / 2f,
            _ => 0f,
        };
        var towards = rect.Center + arrowOffset - new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var d = towards.LengthSquared() > 0 ? Vector2.Normalize(towards) : Vector2.UnitY;
        // Never beyond the target's own edge: half the long side of a wide bar lies far out in the screen.
        r = MathF.Min(r, ToEdge(rect, rect.Center, d));
        var a = (MathF.PI / 2f - MathF.Atan2(d.X, d.Y)) * RadiansToDegrees + 180f;
        var radians = a / RadiansToDegrees;
        // The whole arrow stays on the screen, below the banner's strip: on a target that reaches past the edge (a
        // page's grid, say) it moves in over the target.
        var outwards = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var visible = new Rect(0, 0, Screen.Width, Screen.Height - MoveIfBannerEnabled.Room());
        var length = ((RectTransform)arrow.Transform).SizeDelta.X * CanvasScale(root);
        r = MathF.Max(0, MathF.Min(r, ToEdge(visible, rect.Center, outwards) - length));
        arrow.Transform.Position = new Vector3(rect.Center.X + r * MathF.Cos(radians), rect.Center.Y + r * MathF.Sin(radians), 0);
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (a + 180f) / RadiansToDegrees);
        // The child spawned just before it (the panel, or the button) stays above it.
        arrow.Transform.SetAsLastSibling();
        arrow.Transform.SetSiblingIndex(arrow.Transform.GetSiblingIndex() - 1);
    }

    /// How far the edge of the rectangle lies from a point inside it along a direction; the centre's edge is the same
    /// both ways.
    private static float ToEdge(Rect rect, Vector2 from, Vector2 d)
    {
        var x = d.X > 1e-4f ? (rect.XMax - from.X) / d.X : d.X < -1e-4f ? (rect.XMin - from.X) / d.X : float.MaxValue;
        var y = d.Y > 1e-4f ? (rect.YMax - from.Y) / d.Y : d.Y < -1e-4f ? (rect.YMin - from.Y) / d.Y : float.MaxValue;
        return MathF.Min(x, y);
    }

    public void OnTutorialButtonClicked()
    {
        if (currentStep >= tutorialSteps.Length) return;
        var step = tutorialSteps[currentStep];
        RunCallback(step, CallbackType.ON_ELEMENT_CLICK);
        if (autoChangeSteps) NextStep(step.delayAfter);
        if (blockInputBetweenSteps) mask?.EnableInput(false);
        if (allowInputThroughMask) mask?.EnableInputThroughMask(false);
    }

    public virtual void NextStep(float delay)
    {
        if (!isRunning) return;
        StopAllRoutines();
        DoAfter(delay, () =>
        {
            if (currentStep < tutorialSteps.Length) RunCallback(tutorialSteps[currentStep], CallbackType.ON_STEP_CHANGE);
            if (!isRunning) return;
            currentStep++;
            if (currentStep < tutorialSteps.Length) SetTutorialStep();
            else EndTutorial();
        });
    }

    public void EndTutorial()
    {
        StopAllRoutines();
        if (pauseGameOnTutorial) TimeScaleHelper.value = 1f;
        mask?.Dispose();
        mask = null;
        running.Remove(this);
    }

    public static void RunCallback(TutorialStep step, CallbackType type)
    {
        if (step.tutorialCallbacks == null) return;
        foreach (var callback in step.tutorialCallbacks.Where(c => c.type == type).ToList()) callback.DoIt();
    }

    public void DoAfter(float timer, Action action)
    {
        if (!GameObject.ActiveInHierarchy) return;
        StartRoutine(After(timer, action));
    }

    private static IEnumerator After(float timer, Action action)
    {
        yield return new WaitForSecondsRealtime(timer);
        action();
    }

    /// Near-black pixels of the custom picture become the dark colour; its transparent area is the hole.
    public void PrepareCustomSprite()
    {
        if (customShapeSprite == null) return;
        var texture = customShapeSprite.Texture;
        var pixels = texture.GetPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (p.R < NearBlack && p.G < NearBlack && p.B < NearBlack) pixels[i] = darkColor;
        }
        texture.SetPixels(pixels);
        texture.Apply();
    }

    /// The screens' canvas; without the canvas manager, the first canvas there is.
    public static Canvas MainCanvas() =>
        Manager.GetIfPresent<CanvasManager>()?.canvas ?? GameObject.FindFirstObjectByType<Canvas>() ?? CanvasManager.CreateDefaultCanvas();

    private static float CanvasScale(GameObject root)
    {
        var scale = root.Transform.LossyScale.X;
        return scale > 0 ? scale : 1f;
    }
}
