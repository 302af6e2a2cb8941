namespace Homeroom.Records;

/// <summary>An operation failed. The message says why and never holds a secret.</summary>
public sealed class RecordException(RecordError error, string reason, Exception? cause = null)
    : Exception(reason, cause)
{
    public RecordError Error => error;

    internal static RecordException Invalid(string reason) => new(RecordError.Invalid, reason);

    internal static RecordException Forbidden(string reason) => new(RecordError.Forbidden, reason);
}
