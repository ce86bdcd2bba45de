using Common.Managers.States;

namespace States;

/// The finished blueprint the celebration circles, and what runs when it ends.
public class BlueprintAnimationStateStartParameter : StartParameter
{
    public string dataName = "";
    public Vector3 position;
    public Vector3 size;
    public Action? onFinish;

    /// Runs the finish action once; a second call does nothing.
    public void Finish()
    {
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
    }
}
