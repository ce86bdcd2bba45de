namespace Common.UIWidgets;

/// Keeps its object drawn over its siblings.
public class KeepAsLastSibling : Behaviour
{
    protected override void Update() => Transform.SetAsLastSibling();
}
