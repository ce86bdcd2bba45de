/*
 * Applies the controllers' pictures and the container settings to one icon's parts, once, in
 * Start. Parts not assigned beforehand are looked up among the children, and a part that is still
 * missing is skipped. Pictures come from the single-icon controller first and the multi-icon
 * controller second.
 */
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace QorCommon.Crosspromo;

/// Dresses an icon's container when it starts: bubble and background pictures from the controllers, the header's
/// arc, spacing and height, and the tilt of its animated part.
public class CrosspromoContainerSetter : Behaviour
{
    public const string NO_CURVE_HEADER = "SEE OTHER\nGAMES";
    private const float BUBBLE_TEXTURE_SIZE = 1024f;

    public Image? bubble;
    public Image? bgImage;
    public CurvedText? curveText;
    public LetterSpacing? letterSpacing;

    protected override void Start()
    {
        var single = CrosspromoController.getQuietly;
        var multi = MultiCrosspromoController.getQuietly;
        // Only the single-icon controller supplies a setup; without one the defaults apply, such
        // as a curved header.
        var setup = single?.containerSetup ?? new CrosspromoContainerSetup();
        bubble ??= Transform.FindChildRecursively("Bubble")?.GetComponent<Image>();
        bgImage ??= Transform.FindChildRecursively("Background")?.GetComponent<Image>();
        curveText ??= GetComponentInChildren<CurvedText>(true);
        letterSpacing ??= GetComponentInChildren<LetterSpacing>(true);
        // Hidden first, so the background shows only when a picture for it exists.
        bgImage?.GameObject.SetActive(false);
        var container = single?.containerSprite ?? multi?.containerSprite;
        var bubbleScale = Vector3.One;
        if (bubble != null && container != null)
        {
            bubble.Sprite = container;
            // Scale is relative to 1024 pixels: a 512 by 1024 picture gives 0.5 by 1.
            bubbleScale = new Vector3(container.Texture.Width / BUBBLE_TEXTURE_SIZE, container.Texture.Height / BUBBLE_TEXTURE_SIZE, 1f);
            bubble.Transform.LocalScale = bubbleScale;
        }
        var background = single?.backgroundSprite ?? multi?.backgroundSprite;
        if (bgImage != null && background != null)
        {
            bgImage.GameObject.SetActive(true);
            bgImage.Sprite = background;
            // The background follows the bubble's scale, not its own size, to stay matched to it;
            // without a container picture that scale is 1.
            bgImage.Transform.LocalScale = bubbleScale;
        }
        if (curveText != null)
        {
            var header = curveText.GetComponent<Text>();
            if (header != null)
            {
                header.RectTransform.AnchoredPosition = new Vector2(header.Transform.LocalPosition.X, setup.textyPos);
                // A flat header gets this fixed text in place of the caller's header text.
                if (!setup.useCurve) header.Value = NO_CURVE_HEADER;
            }
            curveText.Enabled = setup.useCurve;
            curveText.Radius = setup.textEulerRadius;
        }
        if (letterSpacing != null) letterSpacing.Spacing = setup.letterSpacing;
        // The setting is in degrees and the rotation takes radians: 90 becomes about 1.571.
        if (Transform.FindChildRecursively("Animator") is { } tilted) tilted.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, setup.animatorZrotation * MathF.PI / 180f);
    }
}
