using Platform.Rendering;

namespace Tessaly;

/// A world's own block atlas.
[Serializable]
public class GameSkin
{
    /// The world's index in the player's worlds list.
    public int levelId;
    public Texture2D? tileSet;

    public void InjectTileSetIntoEngine()
    {
        if (tileSet != null) Engine.SetTileset(tileSet, null, null);
    }
}
