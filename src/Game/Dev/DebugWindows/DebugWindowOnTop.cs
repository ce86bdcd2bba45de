using System.Collections;

namespace Code.DebugWindows;

/// Keeps a developer window over the rest of the interface: once a second of real time it moves to the end of its
/// parent's children, which are drawn last.
public static class DebugWindowOnTop
{
    public static IEnumerator Keep(Transform window)
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(1f);
            window.SetAsLastSibling();
        }
    }
}
