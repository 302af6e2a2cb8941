namespace Homeroom.Game.Services;

/// <summary>Builds the sound service. Each clip is named after its index, in lower case.</summary>
public static class AudioTemplate
{
    public static Node Build() =>
        new AudioManager(
            arrayBgmName: Names<AudioManager.BGM_INDEX>(),
            arrayVoiceGirlName: Names<AudioManager.VOICE_GIRL_INDEX>(),
            arrayVoiceBoyName: Names<AudioManager.VOICE_BOY_INDEX>(),
            arraySeName: Names<AudioManager.SE_INDEX>()
        ).Node;

    private static string[] Names<TIndex>()
        where TIndex : struct, Enum => [.. Enum.GetNames<TIndex>().SkipLast(1).Select(name => name.ToLowerInvariant())];
}
