/*
 * Selects how ItemInCollection.Compare tests count against value; More and Less are strict.
 */
namespace Gameplay;

public partial class ItemInCollection
{
    public enum ComparisonType
    {
        More = 0,
        Less = 1,
        Equal = 2,
        NotEqual = 3,
    }
}
