/*
 * Draws a sub-mesh in one go: Draw finds the program for the frame's lighting and the mesh's GPU
 * copy, sets depth, blend and cull state from the shader, fills the uniforms, binds the textures
 * and issues the draw call. The vertex array, texture slots and shader are unbound afterwards, but
 * depth, blend and cull state stay as the shader set them, so RestoreDefaults must run before
 * raylib's own 2D drawing.
 */
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>Draws one sub-mesh with one material through raylib's GL layer, setting every uniform the shader declares.</summary>
internal static unsafe class MeshDrawer
{
    private const int CullGlFront = 0;

    private static readonly float[] White = [1, 1, 1, 1];
    private static readonly float[] Up = [0, 1, 0, 0];
    private static readonly float[] Zero = [0, 0, 0, 0];

    public static void Draw(Mesh mesh, int subMesh, Material material, Matrix4x4 model, in FrameState frame, MaterialPropertyBlock? properties = null)
    {
        if (subMesh >= mesh.SubMeshCount || mesh.GetIndexCount(subMesh) == 0)
            return;
        var shader = material.Shader;
        var program = GpuProgram.For(shader, frame.ShaderVariant);
        // A shader that failed to compile draws nothing, and the mesh is not uploaded on its
        // account.
        if (!program.IsValid)
            return;
        var gpu = GpuMesh.For(mesh);

        ApplyState(shader);
        // Uniform calls act on the program in use, so this comes before the setters below.
        Rlgl.EnableShader(program.Id);
        SetMatrix(program, "bw_Model", model);
        SetMatrix(program, "bw_ViewProj", frame.ViewProjection);
        // With three components only X, Y and Z are sent; the 0 just fills the Vector4.
        SetVector(program, "bw_CameraPos", new Vector4(frame.CameraPosition, 0), 3);
        SetVector(program, "bw_LightDir", new Vector4(frame.LightDirection, 0), 3);
        SetVector(program, "bw_LightColor", frame.LightColor.ToVector4(), 4);
        SetVector(program, "bw_Ambient", frame.Ambient.ToVector4(), 4);
        SetVector(program, "bw_FogColor", frame.FogColor.ToVector4(), 4);
        SetVector(program, "bw_FogParams", frame.FogParams, 4);
        SetPointLights(program, frame);
        int slot = SetProperties(program, shader, material, properties);

        gpu.Bind();
        // These constants belong to the GL context, not to the vertex array, so another mesh's
        // draw may have changed them; they are set again for each draw.
        for (uint a = 0; a < VertexAttribute.Count; a++)
            if (!gpu.HasAttribute[a])
            {
                // Missing channels read a constant: white colour (no occlusion), an up normal, zero elsewhere. The
                // count is the value's components: a vec4 given as one is dropped, leaving black (0, 0, 0, 1).
                var value = a == VertexAttribute.Color ? White : a == VertexAttribute.Normal ? Up : Zero;
                fixed (float* v = value)
                    Rlgl.SetVertexAttributeDefault((int)a, v, (int)ShaderAttributeDataType.Vec4, value.Length);
            }
        var (start, count) = gpu.SubMeshes[subMesh];
        // With indices, start counts entries of the index buffer, and the null pointer makes GL
        // read the buffer bound with the vertex array. Without them the vertices already lie in
        // triangle order, so the same numbers count vertices.
        if (gpu.Indexed)
            Rlgl.DrawVertexArrayElements(start, count, null);
        else
            Rlgl.DrawVertexArray(start, count);
        Rlgl.DisableVertexArray();

        for (int s = slot - 1; s >= 0; s--)
        {
            Rlgl.ActiveTextureSlot(s);
            Rlgl.DisableTexture();
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
    }

    /// <summary>Puts the GL state back the way raylib's own 2D drawing expects it.</summary>
    public static void RestoreDefaults()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
    }

    private static void ApplyState(Shader shader)
    {
        // GL keeps its state between draws, so both outcomes are set explicitly; leaving one out
        // would let the previous shader's choice leak into this draw.
        if (shader.ZTest) Rlgl.EnableDepthTest(); else Rlgl.DisableDepthTest();
        if (shader.ZWrite) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        switch (shader.Blend)
        {
            case BlendMode.Opaque:
                Rlgl.DisableColorBlend();
                break;
            case BlendMode.Alpha:
                Rlgl.EnableColorBlend();
                Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
                break;
            case BlendMode.Additive:
                Rlgl.EnableColorBlend();
                Rlgl.SetBlendMode(Raylib_cs.BlendMode.Additive);
                break;
        }
        switch (shader.Cull)
        {
            case CullMode.Off:
                Rlgl.DisableBackfaceCulling();
                break;
            case CullMode.Back:
                // Our front faces wind clockwise, which GL calls back faces; so skipping our backs culls GL's fronts.
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(CullGlFront);
                break;
            case CullMode.Front:
                Rlgl.EnableBackfaceCulling();
                // The opposite of CullGlFront: GL's back faces are our fronts.
                Rlgl.SetCullFace(1);
                break;
        }
    }

    private static int SetProperties(GpuProgram program, Shader shader, Material material, MaterialPropertyBlock? own)
    {
        int slot = 0;
        foreach (var (name, type) in shader.Properties)
        {
            // A property the program does not use is skipped, and a skipped texture takes no slot.
            int location = program.Location(name);
            if (location < 0)
                continue;
            switch (type)
            {
                case ShaderPropertyType.Float:
                    // The property block wins over the material, and the material over the global
                    // value; with none of them the result is 0.
                    float f = own != null && own.TryGetFloat(name, out var of) ? of
                        : material.Floats.TryGetValue(name, out var mf) ? mf : Shader.GlobalFloats.GetValueOrDefault(name);
                    Rlgl.SetUniform(location, &f, (int)ShaderUniformDataType.Float, 1);
                    break;
                case ShaderPropertyType.Vector:
                    // A name such as "_MainTex_ST" asks for the transform of the texture
                    // "_MainTex", so the last three characters are cut off and the globals are not
                    // consulted. Other vectors follow the same order as floats.
                    Vector4 v = name.EndsWith("_ST", StringComparison.Ordinal)
                        ? (own != null ? own.TextureTransform(name[..^3], material.TextureTransform(name[..^3])) : material.TextureTransform(name[..^3]))
                        : own != null && own.TryGetVector(name, out var ov) ? ov
                        : material.Vectors.TryGetValue(name, out var mv) ? mv : Shader.GlobalVectors.GetValueOrDefault(name);
                    Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec4, 1);
                    break;
                case ShaderPropertyType.Matrix:
                    // The property block is not asked for matrices; the identity stands in when
                    // neither the material nor the globals have one.
                    var m = material.Matrices.TryGetValue(name, out var mm) ? mm
                        : Shader.GlobalMatrices.TryGetValue(name, out var gm) ? gm : Matrix4x4.Identity;
                    Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(m));
                    break;
                case ShaderPropertyType.Texture:
                    // A null from one source falls through to the next, ending at the white
                    // texture.
                    var texture = (own != null && own.TryGetTexture(name, out var ot) ? ot : null)
                        ?? material.Textures.GetValueOrDefault(name) ?? Shader.GlobalTextures.GetValueOrDefault(name) ?? Texture2D.WhiteTexture;
                    uint id = GpuTexture.For(texture);
                    Rlgl.ActiveTextureSlot(slot);
                    Rlgl.EnableTexture(id);
                    // A sampler uniform holds a unit number, not a texture id: the first texture
                    // used gets 0, the next 1.
                    int unit = slot++;
                    Rlgl.SetUniform(location, &unit, (int)ShaderUniformDataType.Int, 1);
                    break;
            }
        }
        return slot;
    }

    private static void SetPointLights(GpuProgram program, in FrameState frame)
    {
        int countAt = program.Location("bw_PointLightCount");
        if (countAt < 0)
            return;
        // A program keeps its uniforms between draws, so a count of 0 is still written to switch
        // off the lights of an earlier draw.
        int count = frame.PointLightPositions == null ? 0 : frame.PointLightCount;
        Rlgl.SetUniform(countAt, &count, (int)ShaderUniformDataType.Int, 1);
        if (count == 0)
            return;
        fixed (Vector4* positions = frame.PointLightPositions)
        fixed (Vector4* colors = frame.PointLightColors)
        {
            // GL reads count vectors from each pointer, so both arrays need at least that many
            // entries.
            Rlgl.SetUniform(program.Location("bw_PointLightPos"), positions, (int)ShaderUniformDataType.Vec4, count);
            Rlgl.SetUniform(program.Location("bw_PointLightColor"), colors, (int)ShaderUniformDataType.Vec4, count);
        }
    }

    private static void SetMatrix(GpuProgram program, string name, Matrix4x4 m)
    {
        int location = program.Location(name);
        // Row-vector matrices reach GLSL's column-vector maths transposed.
        if (location >= 0)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(m));
    }

    private static void SetVector(GpuProgram program, string name, Vector4 v, int components)
    {
        int location = program.Location(name);
        if (location < 0)
            return;
        var type = components == 3 ? ShaderUniformDataType.Vec3 : ShaderUniformDataType.Vec4;
        Rlgl.SetUniform(location, &v, (int)type, 1);
    }
}
