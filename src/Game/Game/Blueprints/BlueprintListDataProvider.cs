using Common.Managers;
using GameUI;
using Platform.Storage;

namespace Gameplay;

/// One element per blueprint recipe that has a catalogue entry and is not hidden, in the catalogue's order.
public class BlueprintListDataProvider : ScrollableListDataProvider
{
    public List<Craftable>? blueprints;

    public override void Init(ScrollableListRawContent content) => blueprints = (content as BlueprintListRawContent)?.blueprints;

    public override ScrollableListElement[] PrepareDataArray()
    {
        blueprints ??= BlueprintListConstructor.GetBlueprints();
        return PrepareData().ToArray();
    }

    public override List<ScrollableListElement> PrepareData() =>
        [.. (blueprints ?? []).Select(ConstructDataElement).OfType<BlueprintDataElement>().Where(e => !IsHidden(e.blueprintConfigItem!)).OrderBy(e => e.index)];

    /// The element of a recipe; none without a catalogue entry of its blueprint's name.
    public static BlueprintDataElement? ConstructDataElement(Craftable recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        var blueprint = BlueprintListConstructor.Blueprint(recipe);
        if (catalogue == null || blueprint == null) return null;
        var entry = catalogue.GetItem(blueprint.GameObject.Name, false);
        if (entry == null) return null;
        return new BlueprintDataElement
        {
            blueprintConfigItem = entry,
            craftable = recipe,
            name = entry.key,
            // The blueprint's own picture, when its catalogue entry paints one.
            icon = entry.item?.GetSprite() ?? recipe.sprite,
            index = catalogue.items.IndexOf(entry),
        };
    }

    /// Stored under the key; an entry hidden from the start stays hidden until the flag says otherwise.
    public static bool IsHidden(ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return Prefs.GetInt(entry.key + ".hidden", entry.hiddenOnInit ? 1 : 0) == 1;
    }
}
