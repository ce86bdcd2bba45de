namespace ModernUI.States;

/// <summary>The tabs of a layout and the one it opens on; the list is copied so the screen's own stays untouched.</summary>
public struct BaseLayoutContent
{
    public List<FragmentInfo> fragments;
    public int defaultFragmentIndex;

    public BaseLayoutContent(List<FragmentInfo> fragments, int index)
    {
        this.fragments = [.. fragments];
        defaultFragmentIndex = Math.Max(0, index);
    }
}
