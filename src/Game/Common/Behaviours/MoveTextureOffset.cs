using Platform.Rendering;

namespace Common.Behaviours;

/// Scrolls a shared road material with the racer's road speed, so every piece of road moves together.
public class MoveTextureOffset : Behaviour
{
    private Material? material;

    protected override void Awake() => material = GetComponent<MeshRenderer>()?.SharedMaterial;

    protected override void Update()
    {
        if (material == null) return;
        var offset = material.MainTextureOffset;
        material.MainTextureOffset = offset with { Y = (offset.Y + Time.DeltaTime * RoadSpeed.current * 0.05f) % 1f };
    }
}
