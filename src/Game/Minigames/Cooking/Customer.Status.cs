/*
 * Lists the stages that select what Customer.Update does each frame.
 */
namespace Cooking;

public partial class Customer
{
    public enum Status
    {
        COMING = 0,
        WAITING = 1,
        LEAVING_WITH_MEAL = 2,
        LEAVING_WITH_ANGER = 3,
        SPECIAL = 4,
        IDLE = 999,
    }
}
