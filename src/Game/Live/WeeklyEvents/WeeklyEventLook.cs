/*
 * Puts given sprites on images a screen already has; it keeps no state and leaves the choice of
 * sprite to the caller.
 */
using Platform.Rendering;
using Platform.UI;

namespace WeeklyEvents;

/// Puts the running event's decorations and mascot on a screen's images.
public static class WeeklyEventLook
{
    public static void SetDecorations(Image[] faded, Image[] contrasting, Sprite? fadedDecoration, Sprite? contrastingDecoration)
    {
        foreach (var image in faded) image.Sprite = fadedDecoration;
        foreach (var image in contrasting) image.Sprite = contrastingDecoration;
    }

    /// <summary>
    /// A screen without a mascot may pass null.
    /// </summary>
    public static void SetMascot(Image? mascotImage, Sprite? mascot)
    {
        if (mascotImage != null) mascotImage.Sprite = mascot;
    }
}
