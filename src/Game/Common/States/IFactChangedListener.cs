/*
 * Lets an object receive a set of changed facts in one call.
 */
using Common.Facts;
namespace States;

public interface IFactChangedListener
{
    void OnFactsChanged(HashSet<Fact> facts);
}
