using Platform.Audio;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Profiling;

/// <summary>
/// Memory held by the engine's assets: the bytes of textures, meshes, render targets and sound clips, the size of one
/// such object, and the live objects of a type. Render targets count as reserved while they wait in the pool of
/// temporary targets and as allocated only while in use.
/// </summary>
public static class MemoryProfiler
{
    /// <summary>Bytes of the pictures of live textures (render targets not included).</summary>
    public static long TextureBytes => Sum<Texture>(t => t is not RenderTexture);

    public static long MeshBytes => Sum<Mesh>(_ => true);

    /// <summary>Bytes of the render targets in use.</summary>
    public static long RenderTargetBytes => Sum<RenderTexture>(t => !RenderTexture.IsPooled(t));

    /// <summary>Bytes of every live render target, the pooled ones waiting for reuse included.</summary>
    public static long RenderTargetReservedBytes => Sum<RenderTexture>(_ => true);

    public static long AudioClipBytes => Sum<AudioClip>(_ => true);

    /// <summary>Graphics memory in use: textures, meshes and render targets in use.</summary>
    public static long GraphicsAllocatedBytes => TextureBytes + MeshBytes + RenderTargetBytes;

    /// <summary>Graphics memory held: what is in use and the pooled render targets.</summary>
    public static long GraphicsReservedBytes => TextureBytes + MeshBytes + RenderTargetReservedBytes;

    /// <summary>The live objects of a type among textures, meshes and sound clips, oldest first; destroyed ones are gone.</summary>
    public static IReadOnlyList<T> LoadedObjects<T>() where T : EngineObject => LoadedAssets.Of<T>();

    /// <summary>The bytes one texture, mesh or sound clip holds; 0 for any other object and a destroyed one.</summary>
    public static long SizeOf(EngineObject? obj) => obj switch
    {
        null => 0,
        _ when !obj => 0,
        RenderTexture target => (long)target.Width * target.Height * (4 + target.Depth / 8),
        Texture texture => (long)texture.Width * texture.Height * 4,
        Mesh mesh => mesh.ByteSize,
        AudioClip clip => clip.RawData.Length * 4L + (clip.EncodedBytes?.Length ?? 0),
        _ => 0,
    };

    static long Sum<T>(Func<T, bool> counted) where T : EngineObject
    {
        long total = 0;
        foreach (var asset in LoadedAssets.Of<T>())
            if (counted(asset)) total += SizeOf(asset);
        return total;
    }
}
