using Platform.Rendering;

namespace Gameplay;

public partial class PetMaterialSetter
{
    /// The material for one pony kind, by the kind's name.
    public sealed class NamedMaterial
    {
        public string name = "";
        public Material? material;
    }
}
