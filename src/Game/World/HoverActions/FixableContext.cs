using Common.Facts;

namespace Tessaly;

/// A damaged object aimed at, and the repair its button runs.
public class FixableContext : FactContext
{
    public GameObject? fixable;
    public Action? OnFix;
}
