using Platform.Diagnostics;

namespace Common.Behaviours;

/// Authored actions run by number from animation events and event bindings.
public class ActionsContainer : Behaviour
{
    public List<Action> actions = new();

    public void LaunchEvent(int index)
    {
        if (index >= 0 && index < actions.Count) actions[index]();
        else Log.Error("Couldn't play action no: " + index + " in object: " + GameObject.Name);
    }
}
