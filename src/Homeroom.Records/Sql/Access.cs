namespace Homeroom.Records;

/// <summary>What a connection is wanted for.</summary>
internal enum Access
{
    Read,
    Write,
}
