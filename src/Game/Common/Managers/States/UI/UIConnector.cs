namespace Common.Managers.States.UI;

/// The view half of a screen: a component on the screen's interface template holding its buttons, texts and panels.
public class UIConnector : Behaviour
{
    public void AssertNotNull(params object?[] objects)
    {
        foreach (var o in objects)
        {
            if (o == null || (o is EngineObject engineObject && engineObject == null))
                throw new InvalidOperationException("All params in " + GetType().FullName + " has to be filled!");
        }
    }
}
