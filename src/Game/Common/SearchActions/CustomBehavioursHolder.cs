namespace Common.SearchActions;

/// A scene's holder of search actions; it has no members.
public class CustomBehavioursHolder;
