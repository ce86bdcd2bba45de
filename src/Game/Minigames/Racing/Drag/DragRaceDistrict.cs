using Gameplay;

namespace Minigames.Racing;

/// A district with a drag strip: the roads a race started in it is driven on.
public class DragRaceDistrict : District
{
    public GameObject? startRoadTemplate;
    public GameObject? middleRoadTemplate;
    public GameObject? finishRoadTemplate;
}
