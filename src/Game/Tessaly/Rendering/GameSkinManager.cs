using Common.Managers;
using Gameplay;

namespace Tessaly;

/// Gives worlds their own block atlas: when gameplay starts, the current world's skin goes to the engine.
public class GameSkinManager : Manager, IGameCallbacksListener
{
    /// The current world's index; registered by the worlds list above the engine, none without one.
    public static Func<int?>? currentLevelId;

    public List<GameSkin> skins = [];
    public Dictionary<int, GameSkin> skinsGenerated = [];

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        PrepeareSkins();
    }

    /// Two skins for one world are a set-up error and fail here.
    public void PrepeareSkins()
    {
        var generated = new Dictionary<int, GameSkin>();
        foreach (var skin in skins) generated.Add(skin.levelId, skin);
        skinsGenerated = generated;
    }

    public GameSkin? GetSkinForLevel(int levelId) => skinsGenerated.GetValueOrDefault(levelId);

    public void SetTileSetForCurrentLevel()
    {
        if (currentLevelId?.Invoke() is { } level) GetSkinForLevel(level)?.InjectTileSetIntoEngine();
    }

    public void OnGameplayStarted() => SetTileSetForCurrentLevel();

    public void OnGameplayRestarted()
    {
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }
}
