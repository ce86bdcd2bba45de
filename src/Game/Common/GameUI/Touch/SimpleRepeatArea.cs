namespace Common.GameUI;

/// <summary>The library's hold area.</summary>
public class SimpleRepeatArea : RepeatAreaBase;
