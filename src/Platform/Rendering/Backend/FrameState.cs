namespace Platform.Rendering.Backend;

/// <summary>The per-camera values every draw hands its shader; point lights as position and range, colour times intensity.</summary>
internal readonly record struct FrameState(
    Matrix4x4 ViewProjection,
    Vector3 CameraPosition,
    Vector3 LightDirection,
    Color LightColor,
    Color Ambient,
    Color FogColor,
    Vector4 FogParams,
    Vector4[]? PointLightPositions = null,
    Vector4[]? PointLightColors = null,
    int PointLightCount = 0)
{
    /// <summary>The lighting the frame's programs are compiled for.</summary>
    public ShaderVariant ShaderVariant => new((int)FogParams.Z, PointLightPositions != null && PointLightCount > 0);
}
