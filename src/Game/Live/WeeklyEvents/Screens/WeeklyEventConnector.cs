using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// An event screen's view: its decorations and mascot take the running event's look.
public class WeeklyEventConnector : UIConnector
{
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Image? mascotImage;

    public void SetDecorations(Sprite? fadedDecoration, Sprite? contrastingDecoration)
    {
        foreach (var image in fadedDecorations) image.Sprite = fadedDecoration;
        foreach (var image in contrastingDecorations) image.Sprite = contrastingDecoration;
    }

    public void SetMascot(Sprite? mascot)
    {
        if (mascotImage != null) mascotImage.Sprite = mascot;
    }
}
