/*
 * Finds a block's picture by its object's name, through a dictionary built on the first lookup; a
 * name without a picture gives null.
 */
using Platform.Rendering;

namespace Tessaly;

/// Pre-rendered block pictures, each named like the block type's object.
public class Tileset3D : Behaviour
{
    public Texture2D? tileset;
    public List<Sprite> sprites3dList = [];
    private Dictionary<string, Sprite>? sprites3dDictionary;

    public void Init()
    {
        sprites3dDictionary = [];
        // Indexer assignment lets the last of several same-named sprites win.
        foreach (var sprite in sprites3dList) sprites3dDictionary[sprite.Name] = sprite;
    }

    public Sprite? GetSprite(Voxel voxel)
    {
        if (sprites3dDictionary == null) Init();
        return sprites3dDictionary!.GetValueOrDefault(voxel.GameObject.Name);
    }
}
