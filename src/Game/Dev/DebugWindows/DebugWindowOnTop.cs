using System.Collections;
using Common.Managers.States.UI;
using Platform.UI;

namespace Code.DebugWindows;

/// Keeps a developer window over the rest of the interface: once a second of real time it moves to the end of its
/// parent's children, which are drawn last.
public static class DebugWindowOnTop
{
    /// Where developer windows open: the first shown canvas that holds a screen.
    public static Canvas? InterfaceCanvas() =>
        GameObject.FindObjectsByType<Canvas>().FirstOrDefault(c => c.GameObject.ActiveInHierarchy && c.GetComponentInChildren<UIConnector>() != null);

    public static IEnumerator Keep(Transform window)
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(1f);
            window.SetAsLastSibling();
        }
    }
}
