using Platform.Core;

namespace Gameplay;

/// One config of a minigame, picked by its name; each minigame derives its own and adds its settings.
public class MinigameSingleConfig : DataAsset
{
}
