namespace Platform.Rendering.Backend;

/// <summary>Where a window of the wanted size opens on a screen: as asked when it fits, else each side that does not
/// fit shrunk to most of the screen's, so its edges, title bar and the desktop's panels stay in sight; centred.</summary>
public static class WindowFit
{
    /// <summary>The share of the screen's side a side of the window that did not fit is shrunk to.</summary>
    public const float ShareOfScreen = 0.9f;

    /// <summary>The window's place and size on a screen of the given size; a screen of unknown size (0) changes nothing.</summary>
    public static (int X, int Y, int Width, int Height) Place(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return (0, 0, width, height);
        if (width > screenWidth) width = (int)(screenWidth * ShareOfScreen);
        if (height > screenHeight) height = (int)(screenHeight * ShareOfScreen);
        return ((screenWidth - width) / 2, (screenHeight - height) / 2, width, height);
    }
}
