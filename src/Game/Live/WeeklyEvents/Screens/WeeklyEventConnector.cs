using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;
using WeeklyEvents;

namespace States;

/// An event screen's view: its decorations and mascot take the running event's look.
public class WeeklyEventConnector : UIConnector
{
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Image? mascotImage;

    public void SetDecorations(Sprite? fadedDecoration, Sprite? contrastingDecoration) =>
        WeeklyEventLook.SetDecorations(fadedDecorations, contrastingDecorations, fadedDecoration, contrastingDecoration);

    public void SetMascot(Sprite? mascot) => WeeklyEventLook.SetMascot(mascotImage, mascot);
}
