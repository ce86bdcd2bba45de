using Common.Managers;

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
        if (DebugWindowOnTop.InterfaceCanvas() is not { } canvas) return;
        _instance = Instantiate(template, canvas.Transform);
    }
}
