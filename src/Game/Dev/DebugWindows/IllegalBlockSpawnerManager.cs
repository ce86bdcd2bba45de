using Platform.UI;
using Common.Managers;
using Common.Managers.States.UI;

namespace Code.DebugWindows;

/// Opens the developer's block spawner window, one at a time, over the game's interface.
public class IllegalBlockSpawnerManager : Manager
{
    public IllegalBlockSpawnerWindow? template;
    private IllegalBlockSpawnerWindow? _instance;

    public override void Init()
    {
    }

    public IllegalBlockSpawnerWindow? Window => _instance != null && _instance ? _instance : null;

    public void ShowDebug()
    {
        if (Window != null || template == null) return;
        var canvas = GameObject.FindObjectsByType<Canvas>().FirstOrDefault(c => c.GameObject.ActiveInHierarchy && c.GetComponentInChildren<UIConnector>() != null);
        if (canvas == null) return;
        _instance = Instantiate(template, canvas.Transform);
    }
}
