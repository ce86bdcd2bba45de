using System.Collections;
using Platform.Core;

namespace Common.UIWidgets;

/// A simple list: one copy of an element template per data item, made one after another in real time, so a
/// paused game still fills it.
public class ListViewer : Behaviour
{
    public const string InitListName = "InitList";

    public List<ListElement> _elements = [];

    /// Seconds of real time between two elements.
    public float timeToNext = 0.05f;

    public void Init<T>(List<T> list, TypedListElement<T> template) => StartRoutine(Show(list, template));

    public IEnumerator Show<T>(List<T> list, TypedListElement<T> template)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(template);
        foreach (var item in list)
        {
            var element = Instantiate(template, Transform, false);
            element.GameObject.SetActive(true);
            element.Init(item);
            _elements.Add(element);
            yield return new WaitForSecondsRealtime(timeToNext);
        }
        // A short list gets one more child a moment later, so a layout that waits for a change lays it out.
        if (list.Count < 2) StartRoutine(Refresh());
    }

    public IEnumerator Refresh()
    {
        yield return new WaitForSecondsRealtime(0.2f);
        new GameObject(InitListName).Transform.SetParent(Transform, false);
    }

    public void Clear()
    {
        for (var i = _elements.Count - 1; i >= 0; i--)
            if (_elements[i]) Destroy(_elements[i].GameObject);
        _elements = [];
    }
}
