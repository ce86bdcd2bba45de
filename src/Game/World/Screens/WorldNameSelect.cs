using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The world name entry's view: the text field, the return button and the create or rename button.
public class WorldNameSelect : UIConnector
{
    public InputField? inputField;
    public Button? returnButton, createButton;
    public Text? buttonLabel;

    /// Offered only for a new world: walls around it and districts in it.
    public Toggle? walledToggle;

    /// Offered only for a new world: nights of monster waves.
    public Toggle? survivalToggle;

    /// Offered only for a new world: a survival world played as a knight.
    public Toggle? knightToggle;

    /// Offered only for a new world: a survival world played as a mech.
    public Toggle? mechToggle;

    /// Offered only for a new world: cities of buildings crossed by streets.
    public Toggle? cityToggle;

    /// Offered only for a new world: a planet bounded by a barrier that transmitters widen.
    public Toggle? planetToggle;
    public Action? onReturnPressed;

    public void InitForCreation(Action onReturnPressed, Action<string> onCreate)
    {
        this.onReturnPressed = onReturnPressed;
        inputField?.SetTextWithoutNotify(Manager.Get<SavedWorldManager>()?.GetNameOfNewWorld() ?? "");
        SetLabel("choose.world.button.name.create", "Create");
        ShowWorldKindToggles(true);
        InitButtons(onCreate);
    }

    public void InitForRename(string id, Action onReturnPressed, Action<string> onRename)
    {
        this.onReturnPressed = onReturnPressed;
        inputField?.SetTextWithoutNotify("");
        SetLabel("choose.world.button.name.rename", "Rename");
        ShowWorldKindToggles(false);
        InitButtons(onRename);
    }

    public bool Walled => IsTicked(walledToggle);

    public bool Survival => IsTicked(survivalToggle);

    public bool Knight => IsTicked(knightToggle);

    public bool Mech => IsTicked(mechToggle);

    public bool City => IsTicked(cityToggle);

    public bool Planet => IsTicked(planetToggle);

    private static bool IsTicked(Toggle? toggle) => toggle != null && toggle.GameObject.ActiveSelf && toggle.IsOn;

    private void ShowWorldKindToggles(bool show)
    {
        foreach (var toggle in new[] { walledToggle, survivalToggle, knightToggle, mechToggle, cityToggle, planetToggle })
        {
            if (toggle == null) continue;
            toggle.SetIsOnWithoutNotify(false);
            toggle.GameObject.SetActive(show);
        }
    }

    private void SetLabel(string key, string fallback)
    {
        if (buttonLabel != null) buttonLabel.Value = Manager.Get<TranslationsManager>()?.GetText(key, fallback) ?? fallback;
    }

    public void InitButtons(Action<string> mainAction)
    {
        if (returnButton != null)
        {
            returnButton.OnClick.RemoveAllListeners();
            returnButton.OnClick.AddListener(() => onReturnPressed?.Invoke());
        }
        if (createButton == null) return;
        createButton.OnClick.RemoveAllListeners();
        createButton.OnClick.AddListener(() => mainAction(inputField?.Text ?? ""));
    }
}
