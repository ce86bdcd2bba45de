/*
 * Compiles one GL program per shader and variant and remembers it on the shader, so For compiles
 * only on a miss. Failure shows as Id 0, which MeshDrawer checks through IsValid before drawing.
 * Location then answers uniform lookups from a cache held by each program.
 */
using System.Text;
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>A compiled shader with its uniform locations looked up once.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    private GpuProgram(uint id) => Id = id;

    public uint Id { get; private set; }

    public bool IsValid => Id != 0;

    /// <summary>The shader's program for the frame's lighting, compiled the first time that lighting meets it.</summary>
    public static GpuProgram For(Shader shader, ShaderVariant frame)
    {
        var variant = shader.VariantFor(frame);
        if (shader.GpuPrograms.TryGetValue(variant, out var made))
            return (GpuProgram)made;
        // A failed compile is stored too, so a broken variant logs its error once and is not
        // retried on each draw.
        var program = new GpuProgram(Compile(shader, variant));
        shader.GpuPrograms[variant] = program;
        return program;
    }

    /// <summary>The uniform's location, or −1 when the program does not use it.</summary>
    public int Location(string name)
    {
        if (locations.TryGetValue(name, out int location))
            return location;
        var bytes = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes)
            location = Rlgl.GetLocationUniform(Id, (sbyte*)p);
        // A −1 is cached as well, so an unused uniform costs a single native lookup.
        locations[name] = location;
        return location;
    }

    private static uint Compile(Shader shader, ShaderVariant variant)
    {
        var vs = Encoding.UTF8.GetBytes(shader.VertexSourceFor(variant) + "\0");
        var fs = Encoding.UTF8.GetBytes(shader.FragmentSourceFor(variant) + "\0");
        fixed (byte* v = vs)
        fixed (byte* f = fs)
        {
            uint id = Rlgl.LoadShaderCode((sbyte*)v, (sbyte*)f);
            if (id == 0 || id == Rlgl.GetShaderIdDefault())
                Diagnostics.Log.Error($"Shader \"{shader.Name}\" did not compile; its objects are not drawn.");
            // LoadShaderCode can hand back raylib's shared default program; turned into 0, it is
            // neither drawn with nor unloaded by Dispose.
            return id == Rlgl.GetShaderIdDefault() ? 0 : id;
        }
    }

    public void Dispose()
    {
        if (Id != 0 && GraphicsDevice.IsAvailable)
            Rlgl.UnloadShaderProgram(Id);
        Id = 0;
    }
}
