using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Opens the gameplay screen's initial popups one at a time, in list order, each at most once per visit, and drops
/// those whose requirements fail.
public partial class GameplayPopupsController : Behaviour
{
    public static List<InitialPopup> initialPopups = [];
    public static Stack<InitialPopup> popupHistory = new();

    public float startTime;
    public InitialPopup? previousPopup;

    public float timePassed => Time.Elapsed - startTime;

    public static bool afterInitialPopups => initialPopups.Count == 0;

    protected override void Awake()
    {
        startTime = Time.Elapsed;
        initialPopups = [];
        popupHistory = new Stack<InitialPopup>();
    }

    public static void AddPopup(InitialPopup popup) => initialPopups.Add(popup);

    protected override void Update()
    {
        initialPopups = initialPopups.FindAll(popup => !IsInvalid(popup));
        ActivateFirstReady();
        if (initialPopups.Find(popup => popup is QueuePopup) is QueuePopup queued) queued.delay -= Time.DeltaTime;
    }

    private void ActivateFirstReady()
    {
        var ready = initialPopups.Find(popup => popup.IsReady(timePassed));
        if (previousPopup is { useHasExitedKey: true }) SetKey(previousPopup.hasExitedKey);
        if (ready == null) return;
        ActivatePopup(ready);
        if (ready is NotDisposablePopup) return;
        initialPopups.Remove(ready);
        popupHistory.Push(ready);
        previousPopup = ready;
    }

    public static bool IsInvalid(InitialPopup? popup) =>
        popup == null || popup.ShouldDispose() || HasAlreadyBeenShown(popup) || HasAlreadyBeenExited(popup);

    public static bool HasAlreadyBeenShown(InitialPopup popup) => popup.useHasShownKey && Prefs.GetInt(popup.hasShownKey, 0) == 1;

    public static bool HasAlreadyBeenExited(InitialPopup popup) => popup.useHasExitedKey && Prefs.GetInt(popup.hasExitedKey, 0) == 1;

    public static void ActivatePopup(InitialPopup popup)
    {
        if (popup.customExecution != null)
        {
            popup.customExecution.Show();
        }
        else if (popup.stateToPush != null)
        {
            var type = popup.stateToPush.GetType();
            var machine = Manager.Get<StateMachineManager>();
            if (machine != null && machine.ContainsState(type)) machine.PushState(type);
            else Log.Error("Tried to show initial popup, but state not found: " + type.Name);
        }
        if (popup.useHasShownKey) SetKey(popup.hasShownKey);
    }

    private static void SetKey(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}
