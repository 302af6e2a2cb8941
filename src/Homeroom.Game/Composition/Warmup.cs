using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Composition;

/// <summary>
/// Makes the art and reads the texts that all games share on other threads, while the window opens and the splash
/// fades. Nothing depends on it: whatever is not ready when it is first needed is made there and then.
/// </summary>
public static class Warmup
{
    /// <summary>In the order in which a player meets them.</summary>
    private static readonly string[] FirstPictures = ["app_icon", "fx_glow", "title_logo"];

    public static void Start()
    {
        Task.Run(() => Fonts.IsAvailable);
        Task.Run(TextDataBaseManager.Prepare);
        Task.Run(JsonMapper.Prepare<SaveData_v100>);
        Task.Run(ReadPictures);
        Task.Run(BuildPieces);
        Task.Run(BuildStages);
    }

    private static void ReadPictures()
    {
        foreach (var picture in FirstPictures.Select(Picture.Find).Concat(Picture.All))
            picture?.Prepare();
    }

    private static void BuildPieces()
    {
        for (var no = 0; no < PieceModels.Count; no++)
            PieceModels.Get(no);
    }

    private static StageModel[] BuildStages() =>
        [
            Classroom.Model,
            ScienceLab.Model,
            Gym.Model,
            Rooftop.Model,
            Seaside.Model,
            CraftRoom.Model,
            Library.Model,
            MusicRoom.Model,
            LunchRoom.Model,
            RailwaySide.Model,
            Arena.Model,
            Festival.Model,
        ];
}
