namespace Homeroom.Game.Curling;

/// <summary>The preferences through which the online lobby and the match speak to each other.</summary>
public static class OnlineMatchKeys
{
    public const string PREF_MY_NAME = "PREF_MY_NAME";
    public const string PREF_RIVAL_NAME = "PREF_RIVAL_NAME";
    public const string PREF_MY_ACHIEVE = "PREF_MY_ACHIEVE";
    public const string PREF_RIVAL_ACHIEVE = "PREF_RIVAL_ACHIEVE";
    public const string DEFINE_BATTLE_RESULT = "DEFINE_BATTLE_RESULT";
}
