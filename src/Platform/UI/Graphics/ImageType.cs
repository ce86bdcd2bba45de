namespace Platform.UI;

/// <summary>How an image covers its rectangle with its sprite.</summary>
public enum ImageType { Simple, Sliced, Filled, Tiled }
