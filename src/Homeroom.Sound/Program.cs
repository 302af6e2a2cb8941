/*
 * Renders each score in the music and effects folders to a wave file of the same name, returning 0
 * on success, 1 for a faulty score and 2 for wrong usage.
 */
using Homeroom.Sound;

if (args is not [var scoresFolder, var soundsFolder])
{
    Console.Error.WriteLine("Usage: Homeroom.Sound ASSETS_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var instruments = ScoreReader.Read(Path.Combine(scoresFolder, "instruments.score"), []).Instruments;
    string[] folders = ["music", "effects"];
    var scores = folders
        .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(scoresFolder, folder), "*.score"))
        .Select(path => ScoreReader.Read(path, instruments))
        .ToList();

    // The list above is already complete, so a score that cannot be read stops the run before any
    // output.
    Directory.CreateDirectory(soundsFolder);
    Parallel.ForEach(
        scores,
        score => WaveFile.Write(Path.Combine(soundsFolder, score.Name + ".wav"), Mixer.Render(score))
    );
    return 0;
}
catch (ScoreException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
