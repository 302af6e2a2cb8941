namespace Homeroom.Records;

/// <summary>What a connection is wanted for.</summary>
enum Access
{
    Read,
    Write,
}
