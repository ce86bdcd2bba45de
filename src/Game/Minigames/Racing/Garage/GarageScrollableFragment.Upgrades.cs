/*
 * Ties the shown car's stats to upgrade widgets and switches the page between its plain and
 * upgrade views. SetCar calls UpdateUpgradesInfo, which creates the widgets and hands each its
 * part, then ShowUpgrades(false) to close the upgrade view. The widgets receive OnUpgradeActive,
 * which previews a part in the stat rows, and OnUpgradeDone, which reloads the car.
 */
using ItemVInventory;

namespace Gameplay;

public partial class GarageScrollableFragment
{
    /// One widget per stat of the shown car, each set up with the part whose id names that stat.
    public void UpdateUpgradesInfo()
    {
        if (dragRaceCarItemWrapper is not { } car) return;
        var stats = car.stats?.stats ?? [];
        // Widgets are created only while the list is empty and then reused; four stats and three
        // positions give three widgets.
        if (upgradablePartGraphics.Count == 0 && upgradablePartGraphicsTemplate != null)
            for (var i = 0; i < stats.Count && i < upgradesPositions.Count; i++)
                upgradablePartGraphics.Add(Instantiate(upgradablePartGraphicsTemplate.GameObject, upgradesPositions[i]).GetComponent<UpgradablePartGraphics>()!);
        var parts = Parts(car);
        for (var i = 0; i < stats.Count && i < upgradablePartGraphics.Count; i++)
        {
            // Only the part's id is lowercased before the ordinal search, so the stat's id must be
            // lower case to match: "engine" is found in "Part_Engine", "Engine" is not.
            var id = (stats[i] as FakeItemDefinitionStat)?.statId ?? stats[i].Name;
            if (parts.Find(p => p.id.ToLowerInvariant().Contains(id, StringComparison.Ordinal)) is { } part)
                upgradablePartGraphics[i].Setup(part, stats[i], this, OnUpgradeActive, OnUpgradeDone);
        }
        upgradeRequirementsWindowConnector?.GameObject.SetActive(false);
        leftWindow?.SetActive(true);
        exclamationMark?.SetActive(upgradablePartGraphics.Exists(w => w.CanUpgrade()));
    }

    /// The item definitions that own the car's upgrade behaviours, once each in order.
    private static List<ItemDefinition> Parts(DragRaceCarItemWrapper car) =>
    [
        .. (car.itemDefinition?.GetUpgradeBehaviours() ?? []).Select(b => b.GetComponentInParent<ItemDefinition>(true)).OfType<ItemDefinition>().Distinct(),
    ];

    public void ShowUpgrades(bool enable)
    {
        showingUpgrades = enable;
        foreach (var widget in upgradablePartGraphics) widget.GameObject.SetActive(enable);
        if (enable)
        {
            exclamationMark?.SetActive(false);
            Label("menu.back", "Back");
            return;
        }
        dragCarPresentationFragment?.ShowUpgradeStats(false);
        leftWindow?.SetActive(true);
        foreach (var widget in upgradablePartGraphics) widget.ActivateButton(false);
        upgradeRequirementsWindowConnector?.GameObject.SetActive(false);
        exclamationMark?.SetActive(upgradablePartGraphics.Exists(w => w.CanUpgrade()));
        Label("garage.upgrade", "Upgrade");
    }

    private void Label(string key, string fallback)
    {
        if (upgradeButtonTranslateText == null) return;
        upgradeButtonTranslateText.translationKey = key;
        upgradeButtonTranslateText.defaultText = fallback;
        upgradeButtonTranslateText.RefreshNow();
    }

    public void OnUpgradeActive(ItemDefinition upgradeItemDefinition)
    {
        foreach (var widget in upgradablePartGraphics) widget.ActivateButton(false);
        dragCarPresentationFragment?.SetupAndShowUpgradeStats(upgradeItemDefinition);
    }

    public void OnUpgradeDone()
    {
        SetCar(dragRaceCarItemWrapper);
        // SetCar has just closed the upgrade view and cleared showingUpgrades, so this toggle
        // reopens it and the player stays among the upgrades.
        ShowUpgrades(!showingUpgrades);
    }
}
