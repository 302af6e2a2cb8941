namespace Homeroom.Game.Ads;

/// <summary>Spaces a prompt out over the occasions for it: on the third, then on every tenth, until it is done with.</summary>
/// <param name="number">What tells this prompt's saved keys from another's.</param>
internal sealed class PromptCounter(int number)
{
    private const string SAVE_REVIEW_FLG = "SAVE_REVIEW_FLG";
    private const string SAVE_REVIEW_COUNT = "SAVE_REVIEW_COUNT";
    private const int FIRST_INTERVAL = 3;
    private const int SECOND_INTERVAL = 10;

    private readonly string doneKey = $"{SAVE_REVIEW_FLG}{number}";
    private readonly string countKey = $"{SAVE_REVIEW_COUNT}{number}";

    /// <summary>Counts an occasion, and says whether the prompt is due.</summary>
    public bool CountAndCheck()
    {
        if (Preferences.Current.GetInt(doneKey) != 0)
            return false;
        var count = Preferences.Current.GetInt(countKey) + 1;
        Save(countKey, count);
        return count == FIRST_INTERVAL || count % SECOND_INTERVAL == 0;
    }

    public void MarkDone() => Save(doneKey, 1);

    private static void Save(string key, int value)
    {
        Preferences.Current.SetInt(key, value);
        Preferences.Current.Flush();
    }
}
