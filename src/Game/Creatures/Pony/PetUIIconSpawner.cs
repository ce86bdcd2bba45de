/*
 * Builds one gauge per pony stat and keeps it tied to that stat. Awake makes the icons, Start
 * initialises them, and UpdateReferences ties them again later, matching icons to stats by their
 * place in the two lists.
 */
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The row of stat gauges, one per stat in the stats' order.
public class PetUIIconSpawner : Behaviour
{
    /// <summary>
    /// The spawner that woke last; a newer row takes the place of an older one.
    /// </summary>
    public static PetUIIconSpawner? instance;

    public PetSystemManager? petSystemManager;
    public List<PetStatTemplate> petStatTemplates = [];
    public List<PetStatIcon> icons = [];
    public GameObject? iconTemplate;

    protected override void Awake()
    {
        instance = this;
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        petStatTemplates = petSystemManager?.petStatTemplates ?? [];
        // Needs petStatTemplates, so it follows the lookup; with no manager the list is empty and
        // no icons are made.
        SetupIcons();
    }

    protected override void Start()
    {
        foreach (var icon in icons) icon.InitIcon();
    }

    public void SetupIcons()
    {
        if (iconTemplate == null) return;
        foreach (var template in petStatTemplates)
        {
            var copy = Instantiate(iconTemplate);
            copy.Transform.SetParent(Transform, worldPositionStays: false);
            copy.SetActive(true);
            if (copy.GetComponent<PetStatIcon>() is not { } icon) continue;
            icon.SetupIcon(template);
            icons.Add(icon);
        }
    }

    /// Takes the stats back from any icon set up since.
    public void UpdateReferences()
    {
        // Stopping at the shorter list keeps the index valid in both.
        for (var i = 0; i < icons.Count && i < petStatTemplates.Count; i++) icons[i].UpdateReference(petStatTemplates[i]);
    }

    public void ToggleButtons(bool toggle)
    {
        foreach (var icon in icons)
            if (icon.GetComponent<Button>() is { } button) button.Enabled = toggle;
    }
}
