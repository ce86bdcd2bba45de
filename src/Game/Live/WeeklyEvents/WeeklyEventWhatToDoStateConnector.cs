using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The weekly event's help screen: what to do, dressed in the event's decorations and mascot, and a close button.
public class WeeklyEventWhatToDoStateConnector : UIConnector
{
    public Text? whatToDoText;
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Image? mascotImage;
    public Button? closeButton;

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
