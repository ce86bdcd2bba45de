/*
 * Keeps a list of creature names already announced, loaded from the preferences on waking and
 * written back after each addition. An announcement checks that list first, then pushes a popup
 * state whose callback fills in picture and text when the popup is handed over.
 */
using Common.Managers;
using Platform.Storage;
using States;

namespace Gameplay;

/// Shows each newly unlocked creature once, in a popup with its name and picture, and remembers who was shown.
public class DefaultAnnouncer : MobsQueueAnnouncer
{
    public const string PrefsKey = "announced.mobs";
    public const string POPUP = "NewMobsPopup";

    /// <summary>
    /// Saved as one string joined with semicolons, so a template name must not contain one.
    /// </summary>
    private readonly List<string> announced = [];

    protected override void Awake() =>
        announced.AddRange(Prefs.GetString(PrefsKey).Split(';', StringSplitOptions.RemoveEmptyEntries));

    public IReadOnlyList<string> Announced => announced;

    public override void Announce(GameObject template, string translationKey, string defaultName)
    {
        // Templates are told apart by name alone; a second template with the same name counts as
        // shown.
        if (announced.Contains(template.Name)) return;
        ShowSpawnedPopup(template, translationKey, defaultName);
        announced.Add(template.Name);
        SaveAnnounced();
    }

    public static void ShowSpawnedPopup(GameObject template, string key, string name)
    {
        var sprite = template.GetComponent<Mob>()?.mobSprite;
        var text = TranslationsManager.Translate(key, name).ToUpperInvariant();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = POPUP,
            configPopup = popup =>
            {
                // The callback runs with whatever popup the state passes, so the popup and each of
                // its parts may be missing.
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(machine.PopState);
                if (popup.GetObject("Image")?.GetComponent<Platform.UI.Image>() is { } image) image.Sprite = sprite;
                if (popup.GetObject("PetText")?.GetComponent<Platform.UI.Text>() is { } label) label.Value = text;
            },
        });
    }

    public void SaveAnnounced() => Prefs.SetString(PrefsKey, string.Join(';', announced));
}
