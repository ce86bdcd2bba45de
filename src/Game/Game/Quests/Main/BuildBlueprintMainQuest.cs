/*
 * Adds a world highlight and a blueprint label to the ordinary main quest. Each IsDone call first
 * asks the base class, whose progress check makes the provider refresh blueprintPlaced, and then
 * shows, moves or removes the highlight from that state. At most one highlight instance is held at
 * a time.
 */
using Common.Facts;
using Common.Managers;

namespace Gameplay.QuestsV2;

/// A main quest to build a blueprint: while the blueprint stands unfinished a highlight marks it.
public class BuildBlueprintMainQuest : MainQuest
{
    public GameObject? buildingHighlightTemplate;
    public GameObject? highlightInstance;
    private BuildBlueprintQuestDataProvider? _dataProvider;

    /// <summary>
    /// Stays null when the quest has another kind of provider; then no highlight is made and the
    /// label's blueprint name is empty.
    /// </summary>
    private BuildBlueprintQuestDataProvider? Provider => _dataProvider ??= dataProvider as BuildBlueprintQuestDataProvider;

    public override bool IsDone()
    {
        if (base.IsDone())
        {
            HideHighlight();
            return true;
        }
        TryShowHighlight();
        return false;
    }

    public void TryShowHighlight()
    {
        if (GameplayFacts.get?.FactExists(Fact.GAMEPLAY_STARTED) != true || Provider is not { } provider) return;
        if (highlightInstance)
        {
            // An existing highlight follows the furthest built copy, and goes once no copy is
            // placed.
            if (!provider.blueprintPlaced) HideHighlight();
            else if (provider.GetPlacePosition() is { } at && at != highlightInstance!.Transform.Position) highlightInstance.Transform.Position = at;
            return;
        }
        if (provider.blueprintPlaced && buildingHighlightTemplate != null && provider.GetPlacePosition() is { } place)
            highlightInstance = Instantiate(buildingHighlightTemplate, place, Quaternion.Identity);
    }

    public void HideHighlight()
    {
        if (highlightInstance) Destroy(highlightInstance!);
        highlightInstance = null;
    }

    public override string GetLabel()
    {
        var blueprint = Provider?.blueprintName ?? "";
        var name = TranslationsManager.Translate(blueprint, blueprint);
        var format = TranslationsManager.Translate(key.Length == 0 ? "quest.build.blueprint" : key, defaultText.Length == 0 ? "Build {0}!" : defaultText);
        // Replace, unlike string.Format, leaves other braces in a translation alone instead of
        // throwing.
        return format.Replace("{0}", name, StringComparison.Ordinal);
    }
}
