namespace Platform.UI;

/// <summary>How a screen-size scaler fits the reference resolution to a screen of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend, on a log scale, between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,
    /// <summary>The whole reference area stays visible: the canvas grows along the longer side.</summary>
    Expand,
    /// <summary>The reference area fills the screen: the canvas is cropped along the longer side.</summary>
    Shrink,
}
