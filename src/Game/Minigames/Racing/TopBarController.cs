/*
 * Drives the buttons and coin counter that the racer screens share. Awake wires the three buttons
 * once; after that a screen calls RefreshButtons to choose which of them show and what back does,
 * and RefreshCoins to bring the counter up to date. Back and settings act on the state machine,
 * and nothing happens there when it is absent.
 */
using Common.Managers;
using Gameplay;
using Common.GameUI;
using Platform.UI;
using States;

namespace GameUI;

/// The racer screens' top bar: back, settings, more coins and the coin counter.
public class TopBarController : Behaviour
{
    public delegate void OnReturnTransition();

    public enum TopBarMode
    {
        Back = 0,
        Settings = 1,
        BackAndSettings = 2,
        Hidden = 3,
    }

    /// <summary>
    /// Replaced by each RefreshButtons call; null makes back pop the current state.
    /// </summary>
    public OnReturnTransition? onReturnTransition;
    public Button? backButton;
    public Button? addCoinsButton;
    public Button? settingsButton;
    public AnimatedTextCounter? coinsCounter;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private static bool WatchingAdsOffer => Machine?.currentState is WatchXAdsPopUpState;

    protected override void Awake()
    {
        backButton?.OnClick.AddListener(OnReturn);
        addCoinsButton?.OnClick.AddListener(OnAddCoins);
        settingsButton?.OnClick.AddListener(OnSettings);
    }

    /// <summary>
    /// Hidden matches neither test, so both buttons go off; the add-coins button keeps its
    /// visibility in every mode.
    /// </summary>
    public void RefreshButtons(TopBarMode mode, OnReturnTransition? transition)
    {
        onReturnTransition = transition;
        // A refresh while the ad offer is the current state must not turn the button on again
        // under it.
        if (!WatchingAdsOffer && addCoinsButton != null) addCoinsButton.Interactable = true;
        backButton?.GameObject.SetActive(mode is TopBarMode.Back or TopBarMode.BackAndSettings);
        settingsButton?.GameObject.SetActive(mode is TopBarMode.Settings or TopBarMode.BackAndSettings);
    }

    /// <summary>
    /// Reads the coin total at the time of the call, so change the total first.
    /// </summary>
    public void RefreshCoins(bool immediate) => coinsCounter?.AnimateTo(TrafficGlobalData.coins, immediate);

    public void OnReturn()
    {
        if (onReturnTransition != null) onReturnTransition();
        else Machine?.PopState();
    }

    /// The add-coins button stays off until the bar is refreshed, so the offer is asked for once.
    public void OnAddCoins()
    {
        if (WatchingAdsOffer) return;
        (Manager.GetIfPresent<AbstractSoftCurrencyManager>() as CraftSoftCurrencyManager)?.ShowWatchAdToGetCurrencyPopup();
        if (addCoinsButton != null) addCoinsButton.Interactable = false;
    }

    public void OnSettings() => Machine?.PushState<TrafficRacer.SettingsState>(new TrafficRacer.SettingsStateStartParameter { allowGarageButton = false });
}
