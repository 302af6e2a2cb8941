namespace Homeroom.Game.Save;

/// <summary>The kind of desk that a stage stands on.</summary>
public enum DeskType
{
    NORMAL,
    SCIENCE,
    CRAFT,
    PINGPONG_TABLE,
    MAX,
}
