using Platform.UI;

namespace QorCommon.Crosspromo;

/// Screen fractions of interface elements, and pulling an icon inside the screen.
public static class UIUtils
{
    public static Vector2 GetPercentPosOnScreen(RectTransform rectTransform)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectTransform.GetWorldCorners(corners);
        var centre = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        return new Vector2(centre.X / Screen.Width, centre.Y / Screen.Height);
    }

    public static Vector2 FitOnScreen(RectTransform rectTransform, Vector2 percentPosOnScreen, int maxFitTries, float alignToFitPercentStep) =>
        moveTillItFits(rectTransform, new Vector4(0, 0, Screen.Width, Screen.Height), percentPosOnScreen, maxFitTries, alignToFitPercentStep);

    public static Vector2 FitOnScreen(RectTransform rectTransform, RectTransform screenTransform, Vector2 percentPosOnScreen, int maxFitTries,
        float alignToFitPercentStep)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        screenTransform.GetWorldCorners(corners);
        return moveTillItFits(rectTransform, new Vector4(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y), percentPosOnScreen, maxFitTries,
            alignToFitPercentStep);
    }

    /// Moves the icon's anchor one step per try, correcting one border at a time (left, bottom, right, top), until it
    /// lies inside <paramref name="borders"/> (left, bottom, right, top); gives the anchor it ended on.
    public static Vector2 moveTillItFits(RectTransform rectTransform, Vector4 borders, Vector2 percentPosOnScreen, int maxFitTries,
        float alignToFitPercentStep)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var position = percentPosOnScreen;
        for (var i = 0; i < maxFitTries; i++)
        {
            rectTransform.AnchorMin = position;
            rectTransform.AnchorMax = position;
            rectTransform.AnchoredPosition = Vector2.Zero;
            rectTransform.GetWorldCorners(corners);
            Vector3 lowerLeft = corners[0], upperRight = corners[2];
            if (lowerLeft.X < borders.X) position.X += alignToFitPercentStep;
            else if (lowerLeft.Y < borders.Y) position.Y += alignToFitPercentStep;
            else if (upperRight.X >= borders.Z) position.X -= alignToFitPercentStep;
            else if (upperRight.Y >= borders.W) position.Y -= alignToFitPercentStep;
            else break;
        }
        return rectTransform.AnchorMin;
    }
}
