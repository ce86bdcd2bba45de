using Gameplay;

namespace Scenes;

/// Points a look-at lesson still to come at the ground of a column, found once the world there stands.
public class AimAtGroundOnComplete : TutorialOnCompleteAction
{
    public OneScreenWithSetRotationTutorialGenerator? lesson;
    public Vector3 column;

    public override void OnTutorialComplete()
    {
        if (lesson != null) lesson.targetPosition = StaticPlace.GroundTop(column) ?? column;
    }
}
