/*
 * Wires up to three buttons when the fragment is initialised and decides which of them show.
 * Support and the save confirmation are pushed on the state stack, so popping them leads back to
 * the state beneath. Saving runs the engine's save and the game's callbacks before the player is
 * told about it.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The settings tab's buttons: save the world, write to support, visit the game's social page.
public class SettingsButtonsFragment : Fragment
{
    public Button? fbButton;
    public Button? supportButton;
    public Button? saveButton;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        var social = Manager.Get<ModelManager>()?.GetModule<FBFanpageModule>();
        if (fbButton != null)
        {
            fbButton.GameObject.SetActive(social?.IsFBLinkEnabled() ?? true);
            if (social != null) InitListener(fbButton, social.OpenFanpage);
        }
        if (supportButton != null) InitListener(supportButton, OnSupport);
        if (saveButton != null)
        {
            saveButton.GameObject.SetActive(CanSave());
            InitListener(saveButton, OnSave);
        }
    }

    /// <summary>
    /// Adds to the listeners already there, so a second Init on the same buttons would run each
    /// action twice per click.
    /// </summary>
    public static void InitListener(Button button, Action action) => button.OnClick.AddListener(action);

    /// Not in the middle of a fight.
    public static bool CanSave() =>
        GameplayFacts.get?.GetFactContexts<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE).FirstOrDefault() is not { isCombat: true };

    /// <summary>
    /// The form's return button does only what onReturn says, so the opener has to supply the pop
    /// that undoes this push.
    /// </summary>
    private static void OnSupport() => Manager.Get<StateMachineManager>()?.PushState<SupportState>(new SupportStateStartParameter
    {
        onReturn = () => Manager.Get<StateMachineManager>()?.PopState(),
    });

    private static void OnSave()
    {
        // The engine's save and both callback rounds are called before the popup is pushed, so the
        // message can't appear if one of them throws.
        Engine.SaveWorldInstant();
        var callbacks = Manager.Get<GameCallbacksManager>();
        callbacks?.FrequentSave();
        callbacks?.InFrequentSave();
        Manager.Get<StateMachineManager>()?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
        {
            configureMessage = t =>
            {
                t.translationKey = "menu.savedworld";
                t.defaultText = "world saved";
            },
            configureRightButton = (b, t) =>
            {
                t.translationKey = "rateus.ok";
                t.defaultText = "ok";
                // The left button is hidden below, which leaves this one to close the popup.
                b.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
            },
            configureLeftButton = (b, _) => b.GameObject.SetActive(false),
        });
    }
}
