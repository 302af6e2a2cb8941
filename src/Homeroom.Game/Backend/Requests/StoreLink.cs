using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>
/// A step's line to the record store. An answer arrives on the main loop in a later frame; a failure ends the step instead.
/// </summary>
internal sealed class StoreLink(ZevavNetwork network)
{
    private static IRecordStore Store => World.Service<IRecordStore>();

    public void Find(Query query, Action<IReadOnlyList<StoredObject>> then) => Await(Store.FindAsync(query), then);

    /// <summary>Finds the first object that meets the conditions, if there is one.</summary>
    public void FindOne(RecordClass recordClass, Condition[] where, Order? order, Action<StoredObject?> then) =>
        Find(new(recordClass, where, Limit: 1, order), found => then(found is [var first, ..] ? first : null));

    public void Create(Creation creation, Action<StoredObject> then) =>
        Await(Store.CreateAsync(creation, DeviceAccount.Credential), then);

    public void Update(Update update, Action<StoredObject> then) =>
        // Telling the time needs no account, and must work for a device whose record another has taken over.
        Await(
            Store.UpdateAsync(update, update.Class == RecordClass.ServerData ? null : DeviceAccount.Credential),
            then
        );

    public void SignUp(SignUp signUp, Action<Account> then) => Await(Store.SignUpAsync(signUp), then);

    public void TakeOver(TakeOver takeOver, Action<Account> then) =>
        Await(Store.TakeOverAsync(takeOver), then, ifNotFound: RESULT.NOT_FOUND);

    public void Succeed() => network.AccessEnd(RESULT.SUCCESS);

    public void Fail() => network.AccessEnd(RESULT.FALSE);

    private void Await<T>(Task<T> answer, Action<T> then, RESULT ifNotFound = RESULT.FALSE) =>
        World.WhenDone(
            answer,
            then,
            failure =>
            {
                Log.Warning($"A request to the record store failed: {failure.Message}");
                if (failure is RecordException { Error: RecordError.Unauthenticated } && network.IsLoggingIn)
                    DeviceAccount.IsRecordLost |= DeviceAccount.IsSignedUp;
                network.AccessEnd(
                    failure is RecordException { Error: RecordError.NotFound } ? ifNotFound : RESULT.FALSE
                );
            }
        );
}
