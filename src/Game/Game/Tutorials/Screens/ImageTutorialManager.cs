using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// One-time slide shows that features ask for by name the first time the player meets them.
public partial class ImageTutorialManager : Manager
{
    public const string SHOWN_PREFIX = "image.tutorial.";

    public ImageTutorial[] ImageTutorials = [];

    public override void Init()
    {
    }

    public void ShowTutorial(string name)
    {
        if (Prefs.GetInt(SHOWN_PREFIX + name, 0) == 1) return;
        var tutorial = Array.Find(ImageTutorials, t => t.name == name);
        if (tutorial == null)
        {
            Log.Error("Tutorial not found: " + name);
            return;
        }
        Manager.Get<StateMachineManager>()?.PushState<ImageTutorialState>(new ImageTutorialStateParameter { tutorial = tutorial });
        // Stored with the next save of the preferences: an interrupted show is not repeated either.
        Prefs.SetInt(SHOWN_PREFIX + name, 1);
    }
}
