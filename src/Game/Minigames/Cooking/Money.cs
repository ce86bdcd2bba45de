/*
 * Animates a payment label in screen space. Show sets the text and the path's two ends, and Update
 * then moves, fades and scales the label by its share of the duration, on unscaled time, until it
 * destroys the object.
 */
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace Cooking;

/// The money a customer paid, rising and fading over its head; gone once its animation ends.
public class Money : Behaviour
{
    public float duration = 2f;
    public float screenPercentTravel = 0.3f;
    public float maxScale = 1.5f;
    public float timer;
    public Vector3 initialPosition, targetPosition;
    public Text? text;

    public void Show(string value, Transform over, Camera? cam)
    {
        text = GetComponentInChildren<Text>(true);
        if (text != null) text.Value = value;
        initialPosition = cam != null ? cam.WorldToScreenPoint(over.Position) with { Z = 0f } : Transform.Position;
        // The climb is a share of the screen's height: 0.3 of 1080 pixels is 324.
        targetPosition = initialPosition + new Vector3(0f, screenPercentTravel * Screen.Height, 0f);
        Transform.Position = initialPosition;
        Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        timer += Time.UnscaledDeltaTime;
        var q = timer / duration;
        if (q >= 1f)
        {
            Destroy(GameObject);
            return;
        }
        if (text != null) text.Color = text.Color with { A = Easing.Ease(EaseType.InQuart, 1f, 0f, q) };
        Transform.Position = Easing.EaseVector3(EaseType.OutQuart, initialPosition, targetPosition, q, true);
        // Each phase stretches its part of q to 0..1. Over 2 seconds the label grows to maxScale
        // in the first 0.5, then shrinks to 0.8; q = 0.625 is halfway through the shrinking.
        var scale = q < 0.25f ? Easing.Ease(EaseType.OutQuint, 1f, maxScale, q / 0.25f) : Easing.Ease(EaseType.OutCirc, maxScale, 0.8f, (q - 0.25f) / 0.75f);
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
