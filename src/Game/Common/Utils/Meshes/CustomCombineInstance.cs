using Platform.Rendering;

namespace Common.Utils;

/// <summary>One mesh to combine, the renderer whose materials group it, and the transform that places it.</summary>
public class CustomCombineInstance
{
    public CombineInstance combineInstance;
    public MeshRenderer meshRenderer = null!;
    public Transform orginTransform = null!;
}
