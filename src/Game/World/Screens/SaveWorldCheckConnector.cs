/*
 * Shows one popup in three forms: saving, leaving on a survival night, and deleting.
 * SaveWorldCheckState picks the form by calling one of the InitFor methods, which sets the texts
 * and the tile's visibility and then goes through InitCommon to store the actions, wire the
 * buttons and fill the tile. The view decides nothing itself; a press only runs the action it was
 * given.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The save-world check popup's view: the world's tile, the question, the warning and three buttons.
public class SaveWorldCheckConnector : UIConnector
{
    public WorldSelectElement? worldTemplateElement;
    public TranslateText? doYouWantToSaveText, youWillLose;
    public Button? returnButton, acceptButton, refuseButton;
    public Action? onReturnPressed, onAccept, onRefuse;
    public WorldData? data;

    /// <summary>
    /// Refuse comes before accept in the parameters here and in the other Init methods. Both have
    /// the same type, so swapped arguments would still compile.
    /// </summary>
    public void InitForSaving(WorldData worldData, Action? onReturnPressed, Action? onRefuse, Action? onAccept)
    {
        worldTemplateElement?.GameObject.SetActive(true);
        SetTexts("choose.world.question", "Do you want to save?", "choose.world.result", "If you won't save {0}, your changes will be lost!!", worldData);
        InitCommon(worldData, onReturnPressed, onRefuse, onAccept);
    }

    /// <summary>
    /// SaveWorldCheckState passes its own return as the refusal and the caller's refusal as the
    /// acceptance, so on this form the accept button leaves without saving.
    /// </summary>
    public void InitForSurvivalNight(WorldData worldData, Action? onReturnPressed, Action? onRefuse, Action? onAccept)
    {
        worldTemplateElement?.GameObject.SetActive(false);
        SetQuestion("choose.world.question.survival", "Do you want to exit?");
        if (youWillLose != null)
        {
            // A visitor left by SetTexts replaces the whole text, so it has to go or the warning
            // of another form would show here.
            youWillLose.ClearVisitors();
            youWillLose.translationKey = "choose.world.result.survival";
            youWillLose.defaultText = "This world cannot be saved at night.\nYou will lose your progress!";
            youWillLose.ForceRefresh();
        }
        InitCommon(worldData, onReturnPressed, onRefuse, onAccept);
    }

    public void InitForDelete(WorldData worldData, Action? onReturnPressed, Action? onRefuse, Action? onAccept)
    {
        worldTemplateElement?.GameObject.SetActive(true);
        SetTexts("choose.world.question.delete", "Do you want to delete?", "choose.world.question.delete.lose", "You will lose {0} pernamently!", worldData);
        InitCommon(worldData, onReturnPressed, onRefuse, onAccept);
    }

    // The name goes in by a visitor, so a translated warning shows it as well.
    private void SetTexts(string questionKey, string question, string warningKey, string warning, WorldData named)
    {
        SetQuestion(questionKey, question);
        if (youWillLose == null) return;
        youWillLose.translationKey = warningKey;
        youWillLose.ClearVisitors();
        var name = named.name;
        youWillLose.defaultText = warning.Replace("{0}", name, StringComparison.Ordinal);
        // Ignores the text it receives and looks the warning up afresh, falling back to the
        // English one. For a world named Home the saving form then reads "If you won't save Home,
        // your changes will be lost!!". The name is captured here, so a later rename does not
        // reach it.
        youWillLose.AddVisitor(_ =>
            (Manager.Get<TranslationsManager>()?.GetText(warningKey, warning) ?? warning).Replace("{0}", name, StringComparison.Ordinal));
    }

    private void SetQuestion(string key, string question)
    {
        if (doYouWantToSaveText == null) return;
        doYouWantToSaveText.translationKey = key;
        doYouWantToSaveText.defaultText = question;
        doYouWantToSaveText.ForceRefresh();
    }

    public void InitCommon(WorldData worldData, Action? onReturnPressed, Action? onRefuse, Action? onAccept)
    {
        this.onReturnPressed = onReturnPressed;
        this.onRefuse = onRefuse;
        this.onAccept = onAccept;
        // Has to follow the three assignments: Wire receives the actions as they are now, and
        // changing a field afterwards has no effect until InitButtons runs again.
        InitButtons();
        SetData(worldData);
    }

    public void InitButtons()
    {
        Wire(returnButton, onReturnPressed);
        Wire(acceptButton, onAccept);
        Wire(refuseButton, onRefuse);
    }

    private static void Wire(Button? button, Action? action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        // A null action leaves the button without a listener, so pressing it does nothing.
        if (action != null) button.OnClick.AddListener(() => action());
    }

    public void SetData(WorldData worldData)
    {
        data = worldData;
        // With no add or click action the tile only displays the world and does not react to
        // presses.
        worldTemplateElement?.Init(worldData, null, null);
    }
}
