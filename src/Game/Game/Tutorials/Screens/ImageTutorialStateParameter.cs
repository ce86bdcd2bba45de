using Common.Managers.States;

namespace Gameplay;

/// The image tutorial the image tutorial screen pages through.
public class ImageTutorialStateParameter : StartParameter
{
    public ImageTutorialManager.ImageTutorial? tutorial;
}
