/*
 * Places the taming panel over a creature and publishes that creature as the IN_FRONT_OF_TAMEABLE
 * fact, which the button and panel modules listen to. ShowAndPosition moves the panel, fills the
 * shared tameContext and then publishes it; Refresh updates the bar and heart separately.
 * Disabling the panel withdraws the fact.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace GameUI;

/// The heart and progress bar floating over the creature the player aims at.
public class TamePanelController : Behaviour
{
    public Image? tameProgress;
    public Image? heart;
    public Sprite? loveHeart;
    public Sprite? hateHeart;
    public TameContext tameContext = new();

    public virtual void ShowAndPosition(Transform overWhat, Pettable pettable)
    {
        ArgumentNullException.ThrowIfNull(overWhat);
        ArgumentNullException.ThrowIfNull(pettable);
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        MoveOver(overWhat, pettable);
        tameContext.pettable = pettable;
        tameContext.tameButtonAllowed = true;
        Enable(true);
    }

    /// Screen point of the pet's panel offset, measured from the screen's centre like the HUD's other floating texts.
    protected void MoveOver(Transform overWhat, Pettable pettable)
    {
        if (Mob.MainCamera() is not { } camera) return;
        var point = camera.WorldToScreenPoint(overWhat.TransformPoint(pettable.relativeTamePanelPos));
        var scale = Manager.GetIfPresent<CanvasManager>()?.canvas.ScaleFactor is > 0 and var factor ? factor : 1f;
        // Moves the origin from the screen's corner to its centre, then converts pixels to canvas
        // units. On a 1920 by 1080 screen with scale 2, the point (1200, 700) gives (240, 160) / 2
        // = (120, 80). A missing canvas or a scale that is not positive counts as 1.
        var offset = new Vector2(point.X - Screen.Width * 0.5f, point.Y - Screen.Height * 0.5f) / scale;
        if (Transform is RectTransform rect) rect.AnchoredPosition = offset;
        else Transform.LocalPosition = new Vector3(offset, 0);
    }

    public void Enable(bool enable)
    {
        if (GameplayFacts.get is not { } facts) return;
        // The same tameContext instance serves every creature, so the fact is taken away and set
        // again rather than left in place with altered fields.
        facts.RemoveFact(Fact.IN_FRONT_OF_TAMEABLE);
        facts.SetContext(Fact.IN_FRONT_OF_TAMEABLE, tameContext, enable);
    }

    public void EnableOnlyTameButton(bool enable)
    {
        tameContext.tameButtonAllowed = enable;
        // The flag changes inside the context already published, so listeners must be told
        // explicitly to read it again.
        GameplayFacts.get?.NotifyFactChanged(Fact.IN_FRONT_OF_TAMEABLE);
    }

    public void Refresh(Pettable pettable)
    {
        ArgumentNullException.ThrowIfNull(pettable);
        Refresh(pettable.tameValue, pettable.tameMaxValue, pettable.tamed);
    }

    public void Refresh(float value, float maxValue, bool tamed)
    {
        // A maximum of zero or less gives an empty bar instead of a division by zero.
        if (tameProgress != null) tameProgress.FillAmount = maxValue > 0 ? value / maxValue : 0;
        if (heart != null) heart.Sprite = tamed ? loveHeart : hateHeart;
    }

    public void SetCustomSprite(Sprite sprite)
    {
        if (heart != null) heart.Sprite = sprite;
    }

    public void SetBarColor(Color color)
    {
        if (tameProgress != null) tameProgress.Color = color;
    }

    protected override void OnDisable()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.RemoveFact(Fact.IN_FRONT_OF_TAMEABLE);
    }
}
