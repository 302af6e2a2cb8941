using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>The catalogue of stages. A stage's number is its place in the list; one outside the list is an error.</summary>
public sealed class StageListManager : SingletonCustom<StageListManager>
{
    public const string TemplateRoot = "Stage/";

    private StageScript?[] stageListPref = [];

    /// <summary>How many desk accessories the racket match draws from.</summary>
    public int deskAcceNum { get; init; } = 5;

    /// <summary>By <see cref="BallColorType"/>.</summary>
    public required IReadOnlyList<Material> ballMatList { get; init; }

    public required StageData[] stageDataList { get; init; }

    public int GetStageNum() => stageDataList.Length;

    public string GetStageName(int no) => stageDataList[no].stageName;

    /// <summary>A picture of the stage, in the shape of <see cref="StageThumbnail"/>.</summary>
    public Texture GetThumbnail(int no) => stageDataList[no].thumbnail;

    public Material GetBallMat(int no) => ballMatList[(int)GetBallColor(no)];

    public BallColorType GetBallColor(int no) => stageDataList[no].puckColor;

    /// <summary>The settings of a stage, on a copy that never wakes.</summary>
    public StageScript GetStageScript(int no) => stageListPref[no] ??= Build(no).Get<StageScript>();

    /// <summary>Places a fresh copy of a stage at a world pose.</summary>
    public StageScript InstantiateObj(int no, Vector3 position, Quaternion rotation, Node parent)
    {
        var stage = Build(no);
        stage.LocalPosition = parent.InverseTransformPoint(position);
        stage.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.Add(stage).Get<StageScript>();
    }

    protected override void OnCreate() => stageListPref = new StageScript?[stageDataList.Length];

    private Node Build(int no) => Templates.Build(TemplateRoot + stageDataList[no].resName);

    /// <summary>One entry of the catalogue.</summary>
    /// <param name="resName">The template's name below <see cref="TemplateRoot"/>.</param>
    /// <param name="puckColor">The colour of the racket match's ball.</param>
    public readonly record struct StageData(
        string stageName,
        Texture thumbnail,
        string resName,
        BallColorType puckColor
    );
}
