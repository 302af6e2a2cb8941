using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>Part of a stage that is there only when one human plays.</summary>
public sealed class SingleOnlyStageObject : Component
{
    protected override void OnCreate() => Node.Active = GameSaveData.GetPlayerNum() == 1;
}
