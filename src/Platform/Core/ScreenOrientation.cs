namespace Platform.Core;

/// <summary>How the screen is turned; a desktop window keeps its shape whatever is asked.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}
