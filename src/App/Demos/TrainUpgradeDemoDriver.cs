using Common.Managers;
using Gameplay;
using ItemVInventory;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Leaves out every other lesson, then shows the train upgrade lesson once the world is up; each of its
/// words is read for a moment and its highlight tapped, as a player would.</summary>
public sealed class TrainUpgradeDemoDriver : Behaviour
{
    public const string STARTED = "lesson started";
    public const string TRAINS = "trains tab shown";
    public const string CONFIRMATION = "upgrade confirmation shown";
    public const string UPGRADED = "train upgraded";
    public const string BACK = "back in the world";
    public const float ReadSeconds = 1.2f;
    private const string BuyStep = "upgrade.item.tutorial.4";

    private bool asked;
    private string? text;
    private float textSeen;

    protected override void Update()
    {
        var tutorials = Manager.GetIfPresent<TutorialManager>();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (tutorials == null || machine == null) return;
        if (!asked)
        {
            foreach (var tutorial in tutorials.tutorialsToShow.Where(t => t.Name != TutorialContent.UPGRADE_TRAIN)) tutorial.wasFinished = true;
            if (!machine.IsCurrentStateA<GameplayState>() || Tessaly.PlayerMovement.instance?.IsGrounded() != true) return;
            asked = true;
            tutorials.ForceShowTutorial(TutorialContent.UPGRADE_TRAIN);
            return;
        }
        var lesson = GameObject.FindFirstObjectByType<UpgradeItemTutorialGenerator>();
        if (lesson != null) DemoCheckpoints.Reach(STARTED);
        if (Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(TrainViews.MetroTrain.itemId) is { level: > 0 }) DemoCheckpoints.Reach(UPGRADED);
        if (lesson == null)
        {
            if (DemoCheckpoints.Reached.Contains(UPGRADED) && machine.IsCurrentStateA<GameplayState>()) DemoCheckpoints.Reach(BACK);
            return;
        }
        Read(machine);
    }

    private void Read(StateMachineManager machine)
    {
        var mask = GameObject.Find("Mask");
        var label = mask?.GetComponentsInChildren<TranslateText>().FirstOrDefault();
        var words = label?.textComponent?.Value;
        var now = (float)Time.CappedUnscaledElapsed;
        if (words != text)
        {
            text = words;
            textSeen = now;
            return;
        }
        if (words == "Trains") DemoCheckpoints.Reach(TRAINS);
        // Once the lesson points at its buy button: before that, the card's step still fades under the confirmation.
        if (machine.currentState is ConfirmUpgradeState && label?.translationKey == BuyStep) DemoCheckpoints.Reach(CONFIRMATION);
        if (string.IsNullOrEmpty(words) || now < textSeen + ReadSeconds || Tap(mask) is not { } button) return;
        // Tapped again a while later when the lesson has not moved on, as a player would.
        textSeen = now + 2f;
        button.OnClick.Invoke();
    }

    // The clear button over the step's target.
    private static Button? Tap(GameObject? mask)
    {
        if (mask == null) return null;
        for (var i = mask.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = mask.Transform.GetChild(i).GameObject;
            if (child.Name == "Button" && child) return child.GetComponent<Button>();
        }
        return null;
    }
}
