/*
 * Selects whether LoveGPGS.Score uses stage-weighted minutes or the stage number.
 */
namespace Gameplay;

public partial class LoveGPGS
{
    public enum RankingType
    {
        time = 0,
        level = 1,
    }
}
