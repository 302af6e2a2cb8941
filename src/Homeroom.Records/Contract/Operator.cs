namespace Homeroom.Records;

/// <summary>How a <see cref="Condition"/> compares.</summary>
public enum Operator
{
    Equal,
    NotEqual,
    LessThan,
    AtLeast,
    In,
    NotIn,
    WithinBox,
}
