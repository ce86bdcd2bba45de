namespace Common.UIWidgets;

/// The data of one element a list viewer shows.
public interface ListElementData
{
}
