namespace Homeroom.Records;

/// <summary>
/// The store in a file on this computer. It opens on first use, and since SQLite works on the thread that calls it, every
/// operation moves to the thread pool.
/// </summary>
public sealed class EmbeddedRecordStore(string path, TimeProvider clock, bool withRivals = true) : IRecordStore
{
    /// <summary>The path of a store that has no file, and ends when it is disposed.</summary>
    public const string InMemory = ":memory:";

    private readonly SemaphoreSlim turn = new(1);
    private SqlRecordStore? store;
    private bool disposed;

    public Task<IReadOnlyList<StoredObject>> FindAsync(Query query) => Run(open => open.FindAsync(query));

    public Task<StoredObject> CreateAsync(Creation creation, Credential? player) =>
        Run(open => open.CreateAsync(creation, player));

    public Task<StoredObject> UpdateAsync(Update update, Credential? player) =>
        Run(open => open.UpdateAsync(update, player));

    public Task<Account> SignUpAsync(SignUp signUp) => Run(open => open.SignUpAsync(signUp));

    public Task<Account> TakeOverAsync(TakeOver takeOver) => Run(open => open.TakeOverAsync(takeOver));

    /// <summary>Lets the operation in progress finish, then closes the file.</summary>
    public void Dispose()
    {
        turn.Wait();
        disposed = true;
        store?.Dispose();
        turn.Release();
    }

    private Task<T> Run<T>(Func<SqlRecordStore, Task<T>> operation) =>
        Task.Run(async () =>
        {
            await turn.WaitAsync();
            try
            {
                if (disposed)
                    throw new RecordException(RecordError.Unavailable, "The store is closed.");
                store ??= await SqlRecordStore.OpenAsync(Database.Sqlite(path), clock, withRivals);
                return await operation(store);
            }
            finally
            {
                turn.Release();
            }
        });
}
