using GameUI;
using Platform.Rendering;

namespace WeeklyEvents;

/// The look an event's screens take: decorations, mascot moods, theme colours and patterns.
public class WindowDefinition
{
    public Sprite? offerPackIcon;
    public Sprite? fadedDecoration;
    public Sprite? contrastingDecoration;
    public Sprite? mascotHappy;
    public Sprite? mascotNeutral;
    public Sprite? mascotSad;
    public ColorManager.PatternConstruct[] patterns = [];
    public ColorManager.ColorsConstruct[] colors = [];
}
