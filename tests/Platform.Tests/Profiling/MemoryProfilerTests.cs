/*
 * Checks the byte counts and object lists of MemoryProfiler against sizes worked out by hand. The
 * totals cover the whole process, so each test reads them before its change and compares the
 * difference. The class belongs to a collection that does not run in parallel with others, since
 * objects made elsewhere would shift those totals.
 */
using Platform.Audio;
using Platform.Hosting;
using Platform.Profiling;
using Platform.Rendering;

namespace Platform.Tests.Profiling;

[Collection(nameof(WholeProcessCounts))]
public class MemoryProfilerTests
{
    [Fact]
    public void ATextureCountsItsPixelsUntilItIsDestroyed()
    {
        using var host = new HeadlessHost();
        var before = MemoryProfiler.TextureBytes;
        var texture = new Texture2D(256, 256, TextureFormat.RGBA32);

        // 256 × 256 pixels of 4 bytes each.
        Assert.Equal(262_144, MemoryProfiler.SizeOf(texture));
        Assert.Equal(before + 262_144, MemoryProfiler.TextureBytes);
        Assert.Contains(texture, MemoryProfiler.LoadedObjects<Texture2D>());

        EngineObject.DestroyImmediate(texture);

        Assert.Equal(before, MemoryProfiler.TextureBytes);
        Assert.DoesNotContain(texture, MemoryProfiler.LoadedObjects<Texture2D>());
        // The variable still refers to the destroyed texture, yet its size must now be 0.
        Assert.Equal(0, MemoryProfiler.SizeOf(texture));
    }

    [Fact]
    public void MeshesAndClipsCountTheirDataAndListByType()
    {
        using var host = new HeadlessHost();
        var mesh = new Mesh("Quad")
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY],
            Uv = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
        };
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        var clip = AudioClip.Create("Beep", 1000, 2, 44100);

        // Four positions of 12 bytes, four texture coordinates of 8 and six indices of 2 make 92
        // bytes.
        Assert.Equal(4 * 12 + 4 * 8 + 6 * 2, MemoryProfiler.SizeOf(mesh));
        // 1000 samples in 2 channels of 4 bytes each give the 8000 that is subtracted below.
        Assert.Equal(1000 * 2 * 4, MemoryProfiler.SizeOf(clip));
        Assert.Contains(mesh, MemoryProfiler.LoadedObjects<Mesh>());
        Assert.Contains(clip, MemoryProfiler.LoadedObjects<EngineObject>());
        Assert.DoesNotContain(MemoryProfiler.LoadedObjects<Texture>(), t => ReferenceEquals(t, mesh));
        Assert.Equal(0, MemoryProfiler.SizeOf(new GameObject("Plain")));

        var clips = MemoryProfiler.AudioClipBytes;
        EngineObject.DestroyImmediate(clip);
        Assert.Equal(clips - 8000, MemoryProfiler.AudioClipBytes);
        Assert.DoesNotContain(clip, MemoryProfiler.LoadedObjects<AudioClip>());
    }

    [Fact]
    public void APooledRenderTargetIsReservedButNotAllocated()
    {
        using var host = new HeadlessHost();
        var allocated = MemoryProfiler.RenderTargetBytes;
        var reserved = MemoryProfiler.RenderTargetReservedBytes;
        var target = RenderTexture.GetTemporary(64, 32, 24);
        // 4 bytes of colour and 3 for the 24 depth bits per pixel make 14,336 bytes.
        var size = 64 * 32 * (4 + 3);

        Assert.Equal(size, MemoryProfiler.SizeOf(target));
        Assert.Equal(allocated + size, MemoryProfiler.RenderTargetBytes);
        RenderTexture.ReleaseTemporary(target);
        Assert.Equal(allocated, MemoryProfiler.RenderTargetBytes);
        Assert.Equal(reserved + size, MemoryProfiler.RenderTargetReservedBytes);
        // The gap between the two totals must be just this target, so the check holds only while
        // no other released target waits in the pool.
        Assert.Equal(MemoryProfiler.GraphicsAllocatedBytes + size, MemoryProfiler.GraphicsReservedBytes);
    }
}
