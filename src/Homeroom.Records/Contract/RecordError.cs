namespace Homeroom.Records;

/// <summary>Why an operation was not done. Each value is the HTTP status that reports it.</summary>
public enum RecordError
{
    Invalid = 400,
    Unauthenticated = 401,
    Forbidden = 403,
    NotFound = 404,
    TooLarge = 413,
    TooManyAttempts = 429,

    /// <summary>No sound answer came, so a write may or may not have been made.</summary>
    Unavailable = 503,
}
