using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Plays cut scenes by name, remembers which were watched and runs what waits for the end of the one playing.
public partial class SimpleCutsceneManager : Manager
{
    public const string WatchedSuffix = ".watched";

    public List<CutsceneInfo> cutscenes = [];
    public CutsceneInfo? currentCutscene;
    /// Run once after the current cut scene ends; set before asking for one.
    public Action? doAfterCutscene;

    public override void Init()
    {
    }

    public static bool WasWatched(string name) => Prefs.GetString(name + WatchedSuffix, "false") == "true";

    public void ShowCutscene(string name)
    {
        var entry = cutscenes.Find(c => c.name == name);
        if (entry?.cutscene == null)
        {
            Log.Error("Can't play cutscene " + name + ". It's not added to cutscene manager");
            return;
        }
        Prefs.SetString(entry.name + WatchedSuffix, "true");
        // The one playing ends first: two would leave the world paused and two screens behind.
        currentCutscene?.cutscene?.EndAtOnce();
        entry.cutscene.Show();
        currentCutscene = entry;
    }

    protected override void Update()
    {
        if (currentCutscene?.cutscene is not { } playing || !playing.EndCondition()) return;
        playing.OnEnd();
        currentCutscene = null;
        var after = doAfterCutscene;
        doAfterCutscene = null;
        after?.Invoke();
    }
}
