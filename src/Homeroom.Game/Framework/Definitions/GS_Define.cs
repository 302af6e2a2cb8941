namespace Homeroom.Game.Framework;

/// <summary>The counts and kinds of a party game's set-up.</summary>
public static class GS_Define
{
    public const int PLAYER_MAX = 4;

    /// <summary>Figures on a sheet at most; as a look number it means "no look".</summary>
    public const int CHARACTER_MAX = 8;

    public static readonly Color COLOR_SELECT_TEXT_FOCUS = Color.White;
    public static readonly Color COLOR_SELECT_TEXT_DISABLE = Color.FromBytes(63, 116, 33);

    /// <summary>The format that each game type allows.</summary>
    public static readonly IReadOnlyList<GameFormat> GAME_FORMAT_TABLE =
    [
        .. Enumerable.Repeat(GameFormat.BATTLE_AND_COOP, 14),
    ];

    public enum GameType
    {
        SNOW_BOARD,
        SKI_ALPINE,
        ICE_HOCKEY,
        SHORT_TRACK,
        SMELT_FISHING,
        CURLING,
        BIATHLON,
        SNOWBALL_FIGHT,
        ORBISK,
        SNOW_MOBILE,
        TROPHY,
    }

    public enum GameFormat
    {
        BATTLE,
        COOP,
        BATTLE_AND_COOP,
    }

    public enum GameMode
    {
        BATTLE,
        TIME_ATTACK,
    }

    public enum InningNum
    {
        FIVE,
        SEVEN,
    }

    public enum TeamMode
    {
        PERSONAL,
        TEAM,
    }
}
