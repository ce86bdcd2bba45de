/*
 * Keeps the current page number and redraws through SetPage after each move. SetPage also decides
 * what the buttons may do next, and that alone keeps the number within the array, as the move
 * methods check no bounds. The pages have to be filled in before StartState, which counts them and
 * shows the first.
 */
using Common.Managers;
using Common.Managers.States;

namespace States;

/// A paged picture-and-text screen; on the last page the right button closes it.
public partial class MultiPageTutorialState : BrindleUIState<MultiPageTutorialStateConnector>
{
    public TutorialPage[] pages = [];
    public int page;
    public int pageCount;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onLeftButtonClicked = OnPreviousPage;
        connector.onRightButtonClicked = OnNextPage;
        page = 0;
        pageCount = pages.Length;
        SetPage();
    }

    public void SetPage()
    {
        // Needs at least one page, and a page number from 0 to pageCount - 1.
        var shown = pages[page];
        var view = connector!;
        if (view.image != null) view.image.Sprite = shown.image;
        if (view.text != null)
        {
            view.text.defaultText = shown.defaultText;
            view.text.translationKey = shown.translationKey;
            view.text.RefreshNow();
        }
        // With 3 pages, pages 0 and 1 get OnNextPage and page 2 gets OnPlay, so the number never
        // steps past 2 by a click; a single page closes at once.
        view.onRightButtonClicked = page < pageCount - 1 ? OnNextPage : OnPlay;
        // Hidden on page 0, where a step back would give index -1.
        view.leftButton?.GameObject.SetActive(page >= 1);
    }

    public void OnPreviousPage()
    {
        page--;
        SetPage();
    }

    public void OnNextPage()
    {
        page++;
        SetPage();
    }

    public void OnPlay() => Manager.Get<StateMachineManager>()?.PopState();

    // No banner over the pages.
    public override void UpdateState()
    {
        base.UpdateState();
        // Repeated at each update, so a banner that appears while the screen is open is hidden
        // too.
        if (Common.Waterfall.AdWaterfall.isInstance) Common.Waterfall.AdWaterfall.get?.HideBanner();
    }
}
