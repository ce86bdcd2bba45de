using Common.Managers;
using Platform.Rendering;

namespace Tessaly;

/// Block icons for every screen, cut from the block tileset (doors composed from two tiles) and cached by block id.
public static class VoxelSprite
{
    private const int TilesHigh = 32;

    private static Texture2D? _tileset;
    private static Dictionary<ushort, Sprite>? spriteCollection;

    /// The tileset the cached icons come from; the engine's current one when none is cached.
    public static Texture2D? tileset => _tileset ??= Engine.GetTilesetTexture(0);

    /// Forgets the tileset and every icon, so the next request cuts them from the current tileset.
    public static void ClearAllSprites()
    {
        _tileset = null;
        spriteCollection = null;
    }

    public static Sprite? GetVoxelSprite(ushort voxelId) => GetVoxelSprite(Engine.GetVoxelType(voxelId));

    public static Sprite? GetVoxelSprite(Voxel? voxel)
    {
        spriteCollection ??= [];
        if (voxel == null) return null;
        if (voxel.useCustomSprite) return voxel.voxelSprite;
        // A door stands two cells tall in its picture: its upper tile over its lower one.
        if (voxel.GameObject.GetComponent<VoxelDoorOpenClose>() != null) return GenerateDoorSprite(voxel);
        if (VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index) is ISpawnableVoxelEvent spawner && spawner.GetTemplates() is [var first, ..])
            return TemplatePicture.Of(first) ?? GenerateNormalBlock(voxel);
        var tileset3D = Engine.ChunkManagerInstance ? Engine.ChunkManagerInstance!.tileset3d?.GetComponent<Tileset3D>() : null;
        if (tileset3D != null && Common.Managers.Manager.Get<Gameplay.ModelManager>()?.GetModule<BlocksUnlockingModule>()?.Is3dBlocksViewEnabled() == true)
        {
            var rendered = tileset3D.GetSprite(voxel);
            if (rendered != null) return rendered;
        }
        return GenerateNormalBlock(voxel);
    }

    /// The pixel position of a texture entry's tile, from the tileset's lower left corner.
    public static Vector2 GetVoxelUVsOffset(Voxel voxel, int arrayIndex)
    {
        var texture = tileset;
        if (texture == null || arrayIndex >= voxel.VTexture.Count) return Vector2.Zero;
        var size = texture.Height / TilesHigh;
        var tile = voxel.VTexture[arrayIndex];
        return new Vector2(size * MathF.Floor(tile.X), size * MathF.Floor(tile.Y));
    }

    /// A sprite over the block's tile of the tileset itself: the back face of a six-sided block, else its first tile.
    public static Sprite? GenerateNormalBlock(Voxel voxel)
    {
        spriteCollection ??= [];
        if (spriteCollection.TryGetValue(voxel.index, out var cached) && cached) return cached;
        var texture = tileset;
        if (texture == null) return null;
        if (voxel.VTexture.Count == 0) return voxel.voxelSprite;
        var size = texture.Height / TilesHigh;
        var offset = GetVoxelUVsOffset(voxel, voxel.VTexture.Count == 6 ? 5 : 0);
        var sprite = Sprite.Create(texture, new Rect(offset.X, offset.Y, size, size), new Vector2(0.5f, 0.5f));
        spriteCollection[voxel.index] = sprite;
        return sprite;
    }

    /// A door's icon: its first tile above its second, two tiles high.
    public static Sprite? GenerateDoorSprite(Voxel voxel)
    {
        spriteCollection ??= [];
        if (spriteCollection.TryGetValue(voxel.index, out var cached) && cached) return cached;
        var texture = tileset;
        if (texture == null) return null;
        var size = texture.Height / TilesHigh;
        var door = new Texture2D(size, size * 2) { FilterMode = FilterMode.Point };
        var upper = GetVoxelUVsOffset(voxel, 0);
        var lower = GetVoxelUVsOffset(voxel, Math.Min(1, voxel.VTexture.Count - 1));
        door.SetPixels32(0, size, size, size, texture.GetPixels32((int)upper.X, (int)upper.Y, size, size));
        door.SetPixels32(0, 0, size, size, texture.GetPixels32((int)lower.X, (int)lower.Y, size, size));
        door.Apply();
        var sprite = Sprite.Create(door, new Rect(0, 0, size, size * 2), new Vector2(0.5f, 0.5f));
        spriteCollection[voxel.index] = sprite;
        return sprite;
    }
}
