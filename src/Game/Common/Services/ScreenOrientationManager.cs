/*
 * Turns the configured layout into auto-rotation flags in Init, then puts the screen in
 * auto-rotation mode so that it turns only within the permitted pair.
 */
namespace Common.Managers;

/// Allows the screen to turn only into the orientations of the game's layout.
public class ScreenOrientationManager : Manager
{
    public enum EOrientation
    {
        PORTRAIT = 0,
        LANDSCAPE = 1,
    }

    public EOrientation orientation;

    public override void Init()
    {
        switch (orientation)
        {
            case EOrientation.PORTRAIT:
                Allow(portrait: true);
                break;
            case EOrientation.LANDSCAPE:
                Allow(portrait: false);
                break;
            default:
                // An undefined value leaves both the flags and the current orientation mode as
                // they were.
                return;
        }
        Screen.Orientation = ScreenOrientation.AutoRotation;
    }

    private static void Allow(bool portrait)
    {
        Screen.AutorotateToPortrait = portrait;
        Screen.AutorotateToPortraitUpsideDown = portrait;
        Screen.AutorotateToLandscapeLeft = !portrait;
        Screen.AutorotateToLandscapeRight = !portrait;
    }
}
