/*
 * Names the prize kinds a PrizeBase can report, with each number written out.
 */
namespace Gameplay;

public enum QuestPrizeType
{
    None = 0,
    Cash = 1,
    DressupGlamour = 2,
    DressupCash = 3,
}
