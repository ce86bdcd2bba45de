using Platform.UI;

namespace Gameplay;

/// Started with the blueprint list open: waits for one named blueprint's row, presses its button with the player,
/// then asks for a spot.
public class SelectAndBuildBlueprintTutorialGenerator : BlueprintListTutorialGenerator
{
    public string blueprintToBuild = "";
    public BlueprintDataElement? element;

    public override void SetUpTutorial()
    {
        AddWaitForButtonStep();
        AddSelectButtonStep();
        AddBuildStep();
    }

    public override IEnumerator WaitForButton()
    {
        yield return new WaitForSecondsRealtime(PollSeconds);
        var list = OpenList();
        while (true)
        {
            element = list?.FirstOrDefault(e => string.Equals(e.name, blueprintToBuild, StringComparison.Ordinal));
            if (element != null) break;
            yield return new WaitForSecondsRealtime(PollSeconds);
            // The shop fills the list it already holds; a list opened meanwhile is looked for too.
            list ??= OpenList();
        }
        runner.NextStep(0);
    }

    public override GameObject? GetBuildButton()
    {
        // The row must stand where the highlight is drawn: the list is put back in its place first.
        if (element?.connector?.Transform.Parent is RectTransform list)
        {
            list.OffsetMin = Vector2.Zero;
            list.OffsetMax = Vector2.Zero;
        }
        return BottomButton(element?.connector);
    }
}
