namespace DragMinigame;

/// The opponent: its car and a skill of 0 to 10, the tenths of shifts it aims at the perfect zone.
public class DragRacingEnemyConfig : DataAsset
{
    public DragRacingCarConfig? carConfig;
    public float enemySkill;
}
