using static Homeroom.Game.Services.AudioManager;
using static Homeroom.Game.Services.CharacterManager;

namespace Homeroom.Game.Frontend;

/// <summary>What the navigator makes of a throw's points.</summary>
/// <param name="IsWin">Whether the throw earns confetti and crackers.</param>
public sealed record MiniGameReaction(string Words, VOICE_BOY_INDEX Voice, FaceType Face, bool IsWin)
{
    private static readonly string[] wordList_0 = ["カンペキだね！", "やったー！", "よし！", "ナイス！", "いただき！"];
    private static readonly string[] wordList_1 = ["また挑戦しよ！", "そんなぁ・・・", "次は外さない"];

    /// <summary>Draws a reaction. The warmest words come first in their list, and are kept for the best throws.</summary>
    public static MiniGameReaction To(int points) =>
        points switch
        {
            >= 1000 => Draw(wordList_0, from: 0, VOICE_BOY_INDEX.GOOD_0, FaceType.SP_0, isWin: true),
            >= 300 => Draw(wordList_0, from: 1, VOICE_BOY_INDEX.GOOD_0, FaceType.SP_0, isWin: true),
            >= 100 => Draw(wordList_0, from: 2, VOICE_BOY_INDEX.GOOD_0, FaceType.NORMAL, isWin: false),
            _ => Draw(wordList_1, from: 0, VOICE_BOY_INDEX.BAD_0, FaceType.SP_3, isWin: false),
        };

    private static MiniGameReaction Draw(
        string[] words,
        int from,
        VOICE_BOY_INDEX firstVoice,
        FaceType face,
        bool isWin
    )
    {
        var drawn = Rand.Range(from, words.Length);
        return new(words[drawn], firstVoice + drawn, face, isWin);
    }
}
