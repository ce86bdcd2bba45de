using Platform.Rendering;

namespace WeeklyEvents;

/// The pictures an event's screens are dressed in.
public class WindowDefinition
{
    public Sprite? offerPackIcon;
    public Sprite? fadedDecoration;
    public Sprite? contrastingDecoration;
    public Sprite? mascotNeutral;
}
