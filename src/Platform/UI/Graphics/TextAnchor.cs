namespace Platform.UI;

/// <summary>Where content sits inside a box: upper/middle/lower row, left/centre/right column.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
