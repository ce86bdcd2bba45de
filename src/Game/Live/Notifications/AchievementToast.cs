/*
 * Shows an unlocked achievement step as a top banner and leads the player to its reward. Awake
 * wires the two buttons, SetElement fills the widgets from the information being shown, and Claim
 * picks a route by the state machine's current state. Widgets left unset are skipped, so a banner
 * without an icon or description still works.
 */
using Common.Managers;
using Common.Utils;
using Platform.UI;
using States;

namespace Gameplay;

/// The banner of an unlocked achievement step; its claim button leads to the achievements tab.
public partial class AchievementToast : TopNotification
{
    public const string AchievementsTab = "Achievements";

    public Button? claimButton;
    public Button? closeButton;
    public Text? descriptionText;
    public Image? iconImage;

    protected override void Awake()
    {
        base.Awake();
        claimButton?.OnClick.AddListener(Claim);
        closeButton?.OnClick.AddListener(HideImmediately);
    }

    protected override void SetElement(ShowInformation information)
    {
        base.SetElement(information);
        // Information of another kind keeps only what the base class has filled in.
        if (information is not AchievementUnlockedInformation unlocked) return;
        if (text != null) text.Value = TranslationsManager.Translate(unlocked.information, unlocked.informationDefault);
        if (descriptionText != null)
        {
            descriptionText.Value = TranslationsManager.Translate(unlocked.description, unlocked.descriptionDefault).Formatted(unlocked.count);
        }
        if (iconImage != null)
        {
            iconImage.Sprite = unlocked.icon;
            // The image object is switched both ways, so an icon hidden by a step without one
            // comes back with the next step that has one.
            iconImage.GameObject.SetActive(unlocked.icon != null);
        }
    }

    /// In play the tab opens; over any other screen a popup says where to go.
    public void Claim()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null)
        {
            if (machine.IsCurrentStateA<GameplayState>()) GoToTab(machine);
            else machine.PushState<GenericPopupState>(GoToMenuPopup());
        }
        // The banner goes away on every path, even when no state machine is present.
        HideImmediately();
    }

    /// <summary>
    /// A menu that is already current is switched in place; otherwise one is pushed, with the tab
    /// to open passed in its start parameter.
    /// </summary>
    private static void GoToTab(StateMachineManager machine)
    {
        // The modern menu, where the game uses it, holds the tab instead of the classic pause menu.
        if (machine.ContainsState<ModernUI.States.MenuState>())
        {
            if (machine.currentState is ModernUI.States.MenuState menu) menu.SwitchFragment(AchievementsTab);
            else machine.PushState<ModernUI.States.MenuState>(new PauseStateStartParameter { categoryToOpen = AchievementsTab });
            return;
        }
        // The type must be exactly PauseState: a state derived from it does not count, and a plain
        // pause menu is pushed over it.
        if (machine.currentState?.GetType() == typeof(PauseState) && machine.currentState is PauseState pause)
        {
            pause.TrySwitchFragmenTo(AchievementsTab);
            return;
        }
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = AchievementsTab, disableAds = true });
    }

    /// <summary>
    /// Only the right button stays visible, and pressing it pops the current state off the machine.
    /// </summary>
    private static GenericPopupStateStartParameter GoToMenuPopup() => new()
    {
        configureMessage = t => GenericPopupStateStartParameter.Set(t, "achievements.go.to.pause", "Go to the menu to claim your reward!"),
        configureLeftButton = (b, _) => b.GameObject.SetActive(false),
        configureRightButton = (b, t) =>
        {
            GenericPopupStateStartParameter.Set(t, "menu.ok", "ok");
            b.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        },
    };
}
