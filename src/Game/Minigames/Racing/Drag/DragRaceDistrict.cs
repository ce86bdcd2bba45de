using Gameplay;

namespace Minigames.Racing;

/// A district with a drag strip: the roads a race started in it is driven on.
public class DragRaceDistrict : District
{
    public GameObject? startTemplate;
    public GameObject? middleTemplate;
    public GameObject? finishTemplate;
}
