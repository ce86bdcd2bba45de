namespace Common.UIWidgets;

/// One element of a simple list that copies an element template per data item.
public class ListElement : Behaviour
{
}
