/*
 * Covers the ways that lists, dictionaries, arrays and encrypted text are turned into strings and
 * read back. Lists go through PlayerPrefsUtility, which stores a binary message as Base64; simple
 * arrays go through PlayerPrefsCustom, which joins their items with a bar. Several tests write
 * hand-made or damaged text straight into the preferences to see what the loaders do with it. The
 * World held by the class is created for each test and disposed after it, and the tests share one
 * key, so a later save replaces an earlier one.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;
using System.Text;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Save;

public sealed class StoredListTests : IDisposable
{
    private const string Key = "LIST";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ListsAndDictionariesComeBackAsTheyWere()
    {
        List<DateTime> times = [new(2027, 1, 4, 10, 0, 0, DateTimeKind.Utc), DateTime.MaxValue];
        PlayerPrefsUtility.SaveList(Key, times);
        Assert.Equal(
            times.Select(time => (time, time.Kind)),
            PlayerPrefsUtility.LoadList<DateTime>(Key).Select(time => (time, time.Kind))
        );
        // The key still holds dates here, so asking for strings must give an empty list, not an
        // exception.
        Assert.Empty(PlayerPrefsUtility.LoadList<string>(Key));

        // The 300 characters do not fit a one-byte length prefix, which ends at 127, so this also
        // exercises longer prefixes.
        List<string> ids = ["", "たろう", new('x', 300)];
        PlayerPrefsUtility.SaveList(Key, ids);
        Assert.Equal(ids, PlayerPrefsUtility.LoadList<string>(Key));

        var wins = new Dictionary<string, int> { ["a"] = 1, ["b"] = -2 };
        PlayerPrefsUtility.SaveDict(Key, wins);
        Assert.Equal(wins, PlayerPrefsUtility.LoadDict<string, int>(Key));
    }

    [Fact]
    public void TheTextIsAPaddedMessageThatNamesTheListClass()
    {
        var bytes = Convert.FromBase64String(PlayerPrefsUtility.Serialize(["a"]));
        Assert.Equal(256, bytes.Length);
        Assert.True(NrbfDecoder.Decode(new MemoryStream(bytes)).TypeNameMatches(typeof(List<string>)));
    }

    /// <summary>
    /// The array holds "a", a reference back to it, and capacity - 2 empty slots. Size 2 of 3
    /// therefore loads two equal strings, while size 3 reaches into the empty slot and the whole
    /// list is refused. A negative size or a claim of two billion slots gives an empty list as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { "a", "a" })]
    [InlineData(3, 3, new string[0])]
    [InlineData(-1, 3, new string[0])]
    [InlineData(2, 2_000_000_000, new string[0])]
    public void AListWithSharedStringsAndSpareCapacityLoadsIfItsSizesAreSane(int size, int capacity, string[] expected)
    {
        static byte[] Int(int value) => BitConverter.GetBytes(value);
        // One length byte, counted in characters, will do just for ASCII texts shorter than 128.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
        // csharpier-ignore
        byte[] message =
        [
            0, .. Int(1), .. Int(-1), .. Int(1), .. Int(0),
            4, .. Int(1), .. Text("Any.Name"), .. Int(3), .. Text("_items"), .. Text("_size"), .. Text("_version"), 6, 0, 0, 8, 8,
            9, .. Int(2), .. Int(size), .. Int(7),
            17, .. Int(2), .. Int(capacity), 6, .. Int(3), .. Text("a"), 9, .. Int(3), 14, .. Int(capacity - 2),
            11,
        ];
        Preferences.Current.SetString(Key, Convert.ToBase64String(message));
        Assert.Equal(expected, PlayerPrefsUtility.LoadList<string>(Key));
    }

    [Fact]
    public void NoDamageToAStoredListThrows()
    {
        Assert.Null(PlayerPrefsUtility.Deserialize<string>("not Base64"));
        foreach (
            var text in new[]
            {
                PlayerPrefsUtility.Serialize(["a", "b"]),
                PlayerPrefsUtility.Serialize([DateTime.UnixEpoch]),
            }
        )
        {
            var bytes = Convert.FromBase64String(text);
            // Each position yields seven overwritten copies and one cut off just before it, so n
            // bytes give 8n variants, the empty message included. An overwrite may repeat the byte
            // already there, which is why the check is for no exception and not for null.
            var damaged = Enumerable
                .Range(0, bytes.Length)
                .SelectMany(at =>
                    new byte[] { 0, 1, 7, 9, 16, 127, 255 }
                        .Select(value => (byte[])[.. bytes[..at], value, .. bytes[(at + 1)..]])
                        .Append(bytes[..at])
                );
            foreach (var message in damaged.Select(each => Convert.ToBase64String(each)))
                Assert.Null(
                    Record.Exception(() =>
                        (
                            PlayerPrefsUtility.Deserialize<string>(message),
                            PlayerPrefsUtility.Deserialize<DateTime>(message)
                        )
                    )
                );
        }
    }

    [Fact]
    public void SeparatedArraysFallBackWhenMissingOrDamaged()
    {
        // An empty array is refused with false, so the read below falls back to three copies of
        // the default.
        Assert.False(PlayerPrefsCustom.SetIntArray(Key, []));
        Assert.Equal([7, 7, 7], PlayerPrefsCustom.GetIntArray(Key, 7, 3));
        PlayerPrefsCustom.SetBoolArray(Key, [true, false]);
        Assert.Equal("True|False", Preferences.Current.GetString(Key));
        Assert.Equal([true, false], PlayerPrefsCustom.GetBoolArray(Key));
        // "True|False" holds no integers, so the default is returned, as many times as the last
        // argument asks.
        Assert.Equal([7], PlayerPrefsCustom.GetIntArray(Key, 7, 1));
    }

    [Fact]
    public void TheCipherNeedsASaltAndTheRightPassword()
    {
        new GameSettings().Provide();
        Assert.Throws<InvalidOperationException>(() => EncDec.EncryptString("ないしょ", "right"));

        // Providing settings again replaces the ones without a salt, which made the same call
        // throw.
        new GameSettings { Cipher = new() { Salt = "some salt" } }.Provide();
        var secret = EncDec.EncryptString("ないしょ", "right");
        Assert.Equal("ないしょ", EncDec.DecryptString(secret, "right"));
        Assert.ThrowsAny<CryptographicException>(() => EncDec.DecryptString(secret, "wrong"));
    }
}
