using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// One cut scene: its acts (none: a caption held for actTime), how often it may play, and whether it is a world's
/// intro or outro.
public class CutScene
{
    public bool freezePlayer;
    public string sceneName = "test cut scene";
    public List<CutSceneAct> acts = [];
    public int currentAct;
    /// The caption of a scene without acts when the translations have none; the scene's name when empty.
    public string defaultText = "";
    /// Seconds a scene without acts holds the game.
    public float actTime = 10f;
    /// -1: without limit.
    public int timesAllowedToPlay = -1;
    public bool introScene;
    public bool outroScene;
    /// The world (by its place in the worlds list) whose intro or outro this is.
    public int introOutroForWorld = -1;

    public static string PlayedKey(int sceneIndex) => "scene." + sceneIndex.ToString(CultureInfo.InvariantCulture) + ".PlayedTime";

    public bool CanPlayNormalScene(int sceneIndex) => timesAllowedToPlay == -1 || Prefs.GetInt(PlayedKey(sceneIndex), 0) < timesAllowedToPlay;

    public bool CanPlayIntro(int currentWorld, int sceneIndex, bool outro) =>
        introOutroForWorld == currentWorld && (outro ? outroScene : introScene) && CanPlayNormalScene(sceneIndex);

    public static void RegisterPlayed(int sceneIndex)
    {
        Prefs.SetInt(PlayedKey(sceneIndex), Prefs.GetInt(PlayedKey(sceneIndex), 0) + 1);
        Prefs.Save();
    }

    public float GetCurrentActTime() => ActAt(currentAct)?.ActTime ?? 0f;

    /// The animations of the current act that will report their end.
    public int PartsInActCount => ActAt(currentAct)?.LiveAnimations ?? 0;

    public void Init()
    {
        foreach (var act in acts) act.Init();
    }

    public bool StartAct(int number)
    {
        if (ActAt(number) is not { } act)
        {
            Log.Error("Cannot start act!");
            return false;
        }
        act.Run();
        return true;
    }

    /// False after the last act: the scene's normal end, not a fault.
    public bool StartNextAct()
    {
        CleanUp(currentAct);
        currentAct++;
        if (currentAct >= acts.Count) return false;
        Log.Info("Starting act " + currentAct.ToString(CultureInfo.InvariantCulture));
        return StartAct(currentAct);
    }

    public void CleanUp(int actNumber)
    {
        if (ActAt(actNumber) is { } act) act.CleanUp();
        else Log.Error("Cannot clean up act!");
    }

    private CutSceneAct? ActAt(int number) => number >= 0 && number < acts.Count && acts[number] ? acts[number] : null;
}
