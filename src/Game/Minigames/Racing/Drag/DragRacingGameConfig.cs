namespace DragMinigame;

/// One race down the road: its length, the opponent (none races alone) and the road pieces (none keeps the scene's own).
public class DragRacingGameConfig : DragGameConfig
{
    public float raceLength;
    public DragRacingEnemyConfig? enemyConfig;
    public GameObject? startRoadTemplate;
    public GameObject? middleRoadTemplate;
    public GameObject? finishRoadTemplate;

    public DragRacingGameConfig()
    {
        resetProgressOnStart = true;
        maxProgressShiftValue = 8;
    }
}
