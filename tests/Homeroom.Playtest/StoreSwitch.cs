using Homeroom.Records;

namespace Homeroom.Playtest;

/// <summary>
/// Stands between the game and its record store. It fails every operation while the backend is down, and finishes the others
/// at once, so that the store reads the simulated clock in the same frame on every run.
/// </summary>
internal sealed class StoreSwitch(IRecordStore store, Player player) : IRecordStore
{
    public Task<IReadOnlyList<StoredObject>> FindAsync(Query query) => Pass(() => store.FindAsync(query));

    public Task<StoredObject> CreateAsync(Creation creation, Credential? who) =>
        Pass(() => store.CreateAsync(creation, who));

    public Task<StoredObject> UpdateAsync(Update update, Credential? who) => Pass(() => store.UpdateAsync(update, who));

    public Task<Account> SignUpAsync(SignUp signUp) => Pass(() => store.SignUpAsync(signUp));

    public Task<Account> TakeOverAsync(TakeOver takeOver) => Pass(() => store.TakeOverAsync(takeOver));

    public void Dispose() => store.Dispose();

    private Task<T> Pass<T>(Func<Task<T>> operation)
    {
        if (player.IsBackendDown)
            return Task.FromException<T>(new RecordException(RecordError.Unavailable, "The backend is down."));
        var answer = operation();
        Task.WaitAny(answer);
        return answer;
    }
}
