using Platform.UI;

namespace Common.UIWidgets;

/// A list element that shows one data item of its type.
public class TypedListElement<T> : ListElement
{
    public virtual void Init(T data)
    {
    }

    public RectTransform rectTransform => (RectTransform)Transform;
}
