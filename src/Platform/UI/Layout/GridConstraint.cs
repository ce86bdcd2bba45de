namespace Platform.UI;

/// <summary>Whether a grid fits as many columns as its width allows, or keeps a fixed number of columns or rows.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
