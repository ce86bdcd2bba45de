namespace Gameplay;

public partial class ModernPlayerGraphicController
{
    /// A named group of the model's nodes that a part works on.
    [Serializable]
    public class StringToTransforms
    {
        public string transformsName = string.Empty;
        public List<Transform> transforms = [];
    }
}
