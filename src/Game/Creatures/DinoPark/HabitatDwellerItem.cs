using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A dinosaur species of the park's catalogue: what stands in a slot, what the habitat screen shows, the habitat kind
/// it lives in, and the guests it brings.
public partial class HabitatDwellerItem : ItemWrapper
{
    public const string GUEST_VALUE_PREFIX = "guest.value.";

    public Sprite? sprite;
    public GameObject? dwellerTemplate;
    public GameObject? dwellerUIGraphicsTemplate;
    public GameObject? petTemplate;
    public DwellerType dwellerType;
    public bool forceHideInPetMaster;

    public override Sprite? GetSprite() => sprite;

    public override string GetName() => Name;

    /// The species key: the name in lower case without its "habitatdweller-" prefix.
    public string SpeciesKey => GetName().ToLowerInvariant().Replace("habitatdweller-", "", StringComparison.Ordinal);

    public int DwellerGuestValue =>
        Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(GUEST_VALUE_PREFIX + SpeciesKey, 1) ?? 1;
}
