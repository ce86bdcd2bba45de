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
    public Action? onReturnPressed;

    public void InitForCreation(Action onReturnPressed, Action<string> onCreate)
    {
        this.onReturnPressed = onReturnPressed;
        inputField?.SetTextWithoutNotify(Manager.Get<SavedWorldManager>()?.GetNameOfNewWorld() ?? "");
        SetLabel("choose.world.button.name.create", "Create");
        ShowWalledToggle(true);
        InitButtons(onCreate);
    }

    public void InitForRename(string id, Action onReturnPressed, Action<string> onRename)
    {
        this.onReturnPressed = onReturnPressed;
        inputField?.SetTextWithoutNotify("");
        SetLabel("choose.world.button.name.rename", "Rename");
        ShowWalledToggle(false);
        InitButtons(onRename);
    }

    public bool Walled => walledToggle != null && walledToggle.GameObject.ActiveSelf && walledToggle.IsOn;

    private void ShowWalledToggle(bool show)
    {
        if (walledToggle == null) return;
        walledToggle.SetIsOnWithoutNotify(false);
        walledToggle.GameObject.SetActive(show);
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
