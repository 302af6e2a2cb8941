namespace Homeroom.Game.Curling;

/// <summary>Marks a spectator's figure as standing or seated.</summary>
public sealed class AudienceCharacter(AudienceCharacterType type) : Component
{
    public AudienceCharacterType Type => type;
}

public enum AudienceCharacterType
{
    Stainding,
    Sit,
}
