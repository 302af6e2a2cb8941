using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>What the running request was given.</summary>
internal record struct ArgData
{
    public UserData signUp;
    public string takeOverId;
    public bool editableTimeFlg;
    public BATTLE_RESULT battleResult;
    public bool today;
}
