namespace Gameplay;

/// A marker whose look is picked from variants by a callback; without one it keeps the base template.
public class DisplayOnMapMultipleVariants : DisplayOnMap
{
    public List<GameObject> templateOnMapVariants = [];
    public Func<int>? GetVariantIndex;

    public override GameObject? GetVisualRepresentation() =>
        GetVariantIndex == null ? templateOnMap : templateOnMapVariants[GetVariantIndex()];
}
