namespace Homeroom.Records;

/// <summary>
/// The store in a file on this computer. It opens on first use, and since SQLite works on the thread that calls it, every
/// operation moves to the thread pool.
/// </summary>
public sealed class EmbeddedRecordStore : IRecordStore
{
    /// <summary>The path of a store that has no file, and ends when it is disposed.</summary>
    public const string InMemory = ":memory:";

    private readonly SemaphoreSlim turn = new(1);
    private readonly Func<Task<SqlRecordStore>> open;
    private readonly StoreFile? file;
    private readonly Action<string> reportOutage;
    private SqlRecordStore? store;
    private bool failing;
    private bool disposed;

    /// <param name="warn">Told on any thread, in a sentence for the player, of trouble with the file.</param>
    public EmbeddedRecordStore(string path, TimeProvider clock, bool withRivals = true, Action<string>? warn = null)
    {
        warn ??= _ => { };
        open = () => SqlRecordStore.OpenAsync(Database.Sqlite(path), clock, withRivals);
        file = path == InMemory ? null : new(path, warn);
        reportOutage = reason => warn($"{path} cannot be used, so online play is closed until it can: {reason}");
    }

    public Task<IReadOnlyList<StoredObject>> FindAsync(Query query) => Run(open => open.FindAsync(query));

    public Task<StoredObject> CreateAsync(Creation creation, Credential? player) =>
        Run(open => open.CreateAsync(creation, player));

    public Task<StoredObject> UpdateAsync(Update update, Credential? player) =>
        Run(open => open.UpdateAsync(update, player));

    public Task<Account> SignUpAsync(SignUp signUp) => Enrol(open => open.SignUpAsync(signUp));

    public Task<Account> TakeOverAsync(TakeOver takeOver) => Enrol(open => open.TakeOverAsync(takeOver));

    /// <summary>Lets the operation in progress finish, then closes the file.</summary>
    public void Dispose()
    {
        turn.Wait();
        disposed = true;
        if (store is not null)
            file?.BackUp();
        Close();
        turn.Release();
    }

    /// <summary>A copy that did not know the player's secret would be of no use to them.</summary>
    private Task<Account> Enrol(Func<SqlRecordStore, Task<Account>> operation) =>
        Run(async open =>
        {
            var account = await operation(open);
            file?.BackUp();
            return account;
        });

    private Task<T> Run<T>(Func<SqlRecordStore, Task<T>> operation) =>
        Task.Run(async () =>
        {
            await turn.WaitAsync();
            try
            {
                if (disposed)
                    throw new RecordException(RecordError.Unavailable, "The store is closed.");
                return await Attempt(operation);
            }
            finally
            {
                turn.Release();
            }
        });

    private async Task<T> Attempt<T>(Func<SqlRecordStore, Task<T>> operation)
    {
        try
        {
            if (store is null)
            {
                file?.Repair();
                file?.BackUp();
                store = await open();
            }
            var result = await operation(store);
            failing = false;
            return result;
        }
        catch (Exception failure)
            when (failure is RecordException { Error: RecordError.Unavailable } || Database.IsFailure(failure))
        {
            // The next operation opens the file again, and so has it examined.
            Close();
            if (!failing)
                reportOutage(failure.GetBaseException().Message);
            failing = true;
            throw Database.Unavailable(failure);
        }
    }

    private void Close()
    {
        store?.Dispose();
        store = null;
    }
}
