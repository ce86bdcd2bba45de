using Common.Connection;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// Asks for one to five stars: five lead to the store page, fewer to the support form without an e-mail field.
public class RateUsState : ButtonPopupState<RateUsStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onApplyButtonClicked = OnApply;
        connector.onReturnButtonClicked = OnReturn;
    }

    public void OnApply(int starNo)
    {
        var machine = Manager.Get<StateMachineManager>();
        if (starNo > 4)
        {
            Application.OpenURL(StorePage);
            Manager.Get<ModelManager>()?.GetModule<TimeBasedRateUsReminderModule>()?.RatedAlready();
            machine?.PopState();
            return;
        }
        machine?.SetState<SupportState>(new SupportStateStartParameter
        {
            noEmailMode = true,
            onReturn = () => Manager.Get<StateMachineManager>()?.SetState<RateUsState>(),
        });
    }

    /// The game's page in the store, named by the package id.
    public static string StorePage => BackendConfig.Current.StorePageUrl + "?id=" + Uri.EscapeDataString(DeviceInfo.PackageId);

    public void OnReturn() => Close();
}
