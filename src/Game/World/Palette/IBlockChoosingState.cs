namespace States;

/// A screen whose block cells put the tapped block in hand, as the palette's do.
public interface IBlockChoosingState;
