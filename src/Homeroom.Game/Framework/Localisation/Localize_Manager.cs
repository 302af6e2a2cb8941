namespace Homeroom.Game.Framework;

/// <summary>Applies, once, the English layout of every target at or below its node, hidden ones too.</summary>
public sealed class Localize_Manager : Component
{
    protected override void OnCreate()
    {
        if (!Localize_Define.IsJapanese)
            Node.FindAll<Localize_Target>(includeInactive: true).ForEach(target => target.Set());
    }
}
