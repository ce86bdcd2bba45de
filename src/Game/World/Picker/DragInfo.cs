namespace ModernUI.States;

/// What a drag of a list cell does: which objects are drop targets, what happens at pick-up and drop, how long to hold.
public class DragInfo
{
    public Func<GameObject, bool>? isTarget;
    public Action<GameObject>? onPick;
    public Action<bool, GameObject?>? onDrop;
    public Func<float>? getPickTime;
    public int finger;
}
