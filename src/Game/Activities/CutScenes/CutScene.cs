using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// One cut scene: how long it holds the game, how often it may play, and whether it is a world's intro or outro.
public class CutScene
{
    public string sceneName = "test cut scene";
    /// The caption shown when the translations have none for the scene; the scene's name when empty.
    public string defaultText = "";
    /// Seconds the scene holds the game.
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
}
