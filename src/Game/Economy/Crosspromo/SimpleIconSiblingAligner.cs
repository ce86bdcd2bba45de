namespace QorCommon.Crosspromo;

/// Keeps an icon drawn above everything else: its parent goes under the topmost object and the icon last among its siblings.
public class SimpleIconSiblingAligner : Behaviour
{
    protected override void Update()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        var top = parent.Root;
        if (parent != top && parent.Parent != top) parent.SetParent(top, false);
        Transform.SetAsLastSibling();
    }
}
