namespace Homeroom.Records;

/// <summary>
/// The online records, wherever they are kept. Every operation is atomic; one that cannot be done faults its task
/// with a <see cref="RecordException"/>.
/// </summary>
public interface IRecordStore : IDisposable
{
    Task<IReadOnlyList<StoredObject>> FindAsync(Query query);

    /// <summary>Creates a ranking object, or adds its counts to the one that exists for that month or day.</summary>
    Task<StoredObject> CreateAsync(Creation creation, Credential? player);

    /// <summary>Changes an object, renews its update time even if nothing changed, and returns all of it.</summary>
    Task<StoredObject> UpdateAsync(Update update, Credential? player);

    /// <summary>Creates a player's record and issues the secret that owns it.</summary>
    Task<Account> SignUpAsync(SignUp signUp);

    /// <summary>Hands a record to a new device. Its former secret and take-over id stop working.</summary>
    Task<Account> TakeOverAsync(TakeOver takeOver);
}
