/*
 * Wires the return button to pop the shop state and, after a short wait, opens the worlds page
 * with initFromPause false, which makes WorldsFragment switch worlds without the save question.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The world shop's view: the worlds page and a way back.
public class WorldShopStateConnector : UIConnector
{
    private const float SettleWait = 0.01f;

    public Button? returnButton;

    public void Init()
    {
        if (returnButton != null)
        {
            // Keeps a repeated Init from popping two states per click.
            returnButton.OnClick.RemoveAllListeners();
            returnButton.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        }
        StartRoutine(InitializeFromInjector());
    }

    public IEnumerator InitializeFromInjector()
    {
        yield return new WaitForSecondsRealtime(SettleWait);
        GetComponentInChildren<WorldsFragment>()?.Init(new WorldsFragment.WorldsFragmentStart { initFromPause = false });
    }
}
