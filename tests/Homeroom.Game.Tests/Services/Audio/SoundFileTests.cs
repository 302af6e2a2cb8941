/*
 * Reads the generated sound files and measures them as a listener would, in decibels relative to
 * full scale. Files named in Tracks are tested as looping music, for even loudness and a smooth
 * seam; the rest of the sounds folder is tested as effects. Read supplies samples scaled to about
 * -1 to 1, and Peak, Level and SharpestBend turn them into the numbers compared.
 */
using System.Runtime.InteropServices;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

/// <summary>Measures the files that the build synthesised, with none of the synthesiser's own code.</summary>
public sealed class SoundFileTests
{
    private static readonly string[] LoopedEffects = ["max_gauge", "sea_wave", "water"];

    public static TheoryData<string> Tracks =>
        ["main_game", "menu", "boss", "online_menu", "online_search", "tournament", "minigame"];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackIsEvenlyLoudAndLoopsWithoutAGapOrAClick(string name)
    {
        var (clip, samples) = Read(name);
        // Samples of the channels are interleaved, so one second takes rate times channels
        // entries.
        var second = clip.SampleRate * clip.Channels;

        Assert.InRange(Peak(samples), -6, -1);
        Assert.InRange(Level(samples), -19, -16);
        // The last four-second passage is skipped because it may be shorter than the others.
        Assert.All(samples.Chunk(4 * second).SkipLast(1), passage => Assert.InRange(Level(passage), -23, -14));
        Assert.InRange(Level([.. samples[^(second / 4)..]]), -36, -10);
        Assert.InRange(Level([.. samples[..(second / 4)]]), -24, -10);

        // Across the seam the wave must bend no more sharply than it does just before it.
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var wave = samples.Where((_, i) => i % clip.Channels == channel).ToArray();
            // Two samples from the end and one from the start give exactly one bend, the one
            // across the seam.
            Assert.True(SharpestBend([.. wave[^2..], wave[0]]) <= 1.5 * SharpestBend(wave[^200..]), name);
        }
    }

    [Fact]
    public void EveryOtherFileIsAnEffectThatIsAudibleUnclippedAndEndsCleanly()
    {
        var effects = Directory
            .GetFiles(Assets.PathOf("sounds"))
            .Select(path => new FileInfo(path).Name.Replace(".wav", "", StringComparison.Ordinal))
            .Except(Tracks)
            .ToList();

        Assert.Contains("button_common", effects);
        Assert.All(
            effects,
            name =>
            {
                // A file's name must match an index, ignoring case, or the game could not ask for
                // it.
                Assert.True(Enum.TryParse(name, ignoreCase: true, out AudioManager.SE_INDEX _), "No index plays it.");
                var (_, samples) = Read(name);
                Assert.InRange(Peak(samples), -24, -1);
                if (!LoopedEffects.Contains(name))
                    Assert.True(Peak([samples[0], samples[^1]]) < -60, "Only a loop may start or end mid-wave.");
            }
        );
    }

    private static (AudioClip Clip, double[] Samples) Read(string name)
    {
        var clip = AudioClip.Load(name);
        Assert.NotNull(clip);
        var samples = MemoryMarshal.Cast<byte, short>(clip.ReadSamples()).ToArray();
        return (clip, Array.ConvertAll(samples, sample => (double)sample / short.MaxValue));
    }

    /// <summary>
    /// Full scale gives 0 dB and half of it about -6.
    /// </summary>
    private static double Peak(double[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>
    /// The mean square is already a power, so the factor is 10 and not 20.
    /// </summary>
    private static double Level(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// The largest second difference: a straight line gives 0, while 0, 1, 0 gives 2. At least
    /// three samples are needed, as Max throws on an empty range.
    /// </summary>
    private static double SharpestBend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
