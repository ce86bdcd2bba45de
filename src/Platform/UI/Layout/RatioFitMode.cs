namespace Platform.UI;

/// <summary>How an aspect-ratio fitter keeps its rectangle's shape.</summary>
public enum RatioFitMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }
