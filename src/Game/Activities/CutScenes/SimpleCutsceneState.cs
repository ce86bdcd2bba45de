/*
 * Runs two separate fades over a cut scene, stepped by UpdateState. FadeFor starts a chain:
 * FadeToBlack raises a black cover, then hands over to Blend, which swaps it for the picture.
 * FadeOut instead starts from the picture at full strength and lets it vanish. Both share the
 * timer, the duration and doAfter, which is called once the pictures are hidden.
 */
using Common.Utils;
using Platform.Rendering;

namespace States;

/// The screen over a cut scene: fades to black, blends into a picture and fades out, all on real time.
public class SimpleCutsceneState : BrindleUIState<SimpleCutsceneStateConnector>
{
    /// Keeps a 16:9 picture's shape on any screen.
    public const float PictureAspect = 16f / 9f;

    public bool fadingFirstPart;
    public bool fadingSecondPart;
    public bool fadingOut;
    public float timer;
    public float duration = 2f;
    public float deltaTime;
    public float previousTime;
    public Sprite? sprite;
    public Action? doAfter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false };

    /// <summary>
    /// InCubic starts slowly: halfway through, a fade from 0 to 1 stands at 0.5 cubed, 0.125.
    /// </summary>
    private float Eased(float from, float to) => Easing.Ease(EaseType.InCubic, from, to, Mathf.Clamp01(timer / duration));

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        fadingFirstPart = fadingSecondPart = fadingOut = false;
        // Starts the clock here, so the first update's deltaTime doesn't take in time from before
        // the state.
        previousTime = Time.RealtimeSinceStartup;
        connector!.bg?.GameObject.SetActive(false);
        connector.targetImage?.GameObject.SetActive(false);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        var now = Time.RealtimeSinceStartup;
        deltaTime = now - previousTime;
        previousTime = now;
        // The order matters: when FadeToBlack finishes it sets fadingSecondPart, so Blend draws
        // its first step in the same update.
        if (fadingFirstPart) FadeToBlack();
        if (fadingSecondPart) Blend();
        if (fadingOut) FadingOut();
    }

    public void FadeFor(Sprite? picture, Action after)
    {
        fadingFirstPart = true;
        timer = 0f;
        duration = 1f;
        sprite = picture;
        doAfter = after;
    }

    /// <summary>
    /// With zero seconds there is no fade: the next update hides the pictures and calls back.
    /// </summary>
    public void FadeOut(Action after, float seconds)
    {
        timer = 0f;
        fadingOut = true;
        doAfter = after;
        duration = seconds;
        connector!.bg?.GameObject.SetActive(false);
        EnableTargetImage(null);
    }

    public void EnableTargetImage(Sprite? picture)
    {
        var image = connector!.targetImage;
        if (image == null) return;
        // Null keeps the sprite already set, which is how FadeOut fades the picture last shown.
        if (picture != null) image.Sprite = picture;
        image.GameObject.SetActive(true);
        // Only the width is scaled: a 2:1 screen gives 1.78 / 2 = 0.89, while a 4:3 one gives
        // 1.33, past the screen's sides.
        image.Transform.LocalScale = new Vector3(PictureAspect / ((float)Screen.Width / Screen.Height), 1f, 1f);
    }

    private void FadeToBlack()
    {
        var bg = connector!.bg;
        if (timer < duration)
        {
            if (bg != null)
            {
                bg.GameObject.SetActive(true);
                bg.Color = Color.Black with { A = Eased(0f, 1f) };
            }
            connector.targetImage?.GameObject.SetActive(false);
            timer += deltaTime;
            return;
        }
        // Blend counts from 0 over its own 2 seconds, so a FadeFor takes about 3 seconds in all.
        timer = 0f;
        duration = 2f;
        fadingFirstPart = false;
        fadingSecondPart = true;
        EnableTargetImage(sprite);
        if (connector.targetImage != null) connector.targetImage.Color = Color.White with { A = 0f };
    }

    private void Blend()
    {
        if (timer < duration)
        {
            if (connector!.bg != null) connector.bg.Color = Color.Black with { A = Eased(1f, 0f) };
            if (connector.targetImage != null) connector.targetImage.Color = Color.White with { A = Eased(0f, 1f) };
            timer += deltaTime;
            return;
        }
        fadingSecondPart = false;
        // The last frame of the blend may fall well short of its end on a slow machine: the picture shown next is whole.
        if (connector!.targetImage != null) connector.targetImage.Color = Color.White;
        HidePictures();
        doAfter?.Invoke();
    }

    private void FadingOut()
    {
        if (timer < duration)
        {
            if (connector!.targetImage != null) connector.targetImage.Color = Color.White with { A = Eased(1f, 0f) };
            timer += deltaTime;
            return;
        }
        // Cleared before doAfter, since the callback may start a new FadeOut, whose flag would
        // otherwise be wiped.
        fadingOut = false;
        HidePictures();
        doAfter?.Invoke();
    }

    private void HidePictures()
    {
        connector!.bg?.GameObject.SetActive(false);
        connector.targetImage?.GameObject.SetActive(false);
    }
}
