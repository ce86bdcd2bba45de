/*
 * Carries the material and material index of one choice for a graphics part.
 */
using Platform.Rendering;

namespace Gameplay;

public class ChangeableMaterialPartData : ChangeableGraphicsPartData
{
    public Material? material;
    public int materialIndex;
}
