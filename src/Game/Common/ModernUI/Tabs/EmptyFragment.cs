using States;

namespace ModernUI.States;

/// <summary>A tab whose page has no behaviour.</summary>
public class EmptyFragment : Fragment;
