namespace Gameplay;

/// The moments of a new player's first session that the backend learns about.
public enum StartupFunnelActionType
{
    MAIN_SCENE_LOADED = 0,
    TITLE_SHOWN = 1,
    TITLE_PLAY_CLICKED = 2,
    CLOTHES_PLAY_CLICKED = 3,
    PETS_PLAY_CLICKED = 4,
    DAILY_REWARDS_CLICKED = 5,
    BLOCK_PLACED = 6,
    MENU_OPENED = 7,
    PLAYER_MOVED = 8,
}
