using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>
/// The root of a stage, with its settings. A stage brings the desk, its surroundings, the lights and the
/// <see cref="ShadowCatcher"/>; whoever plays on it adds the sheet.
/// </summary>
public sealed class StageScript : Component
{
    private int patternNo = -1;

    /// <summary>The desk that the racket match builds here.</summary>
    public DeskType DESK_TYPE { get; init; }

    /// <summary>For a sheet whose texture coordinates run from 0 to 1 across its width and along its length.</summary>
    public required Material courtMat { get; init; }

    public required Material FLOOR_MATERIAL { get; init; }

    public bool IS_NIGHT { get; init; }

    /// <summary>Whether the racket match scribbles on its desk.</summary>
    public bool IS_GRAFFITI { get; init; }

    /// <summary>The templates of the decoration sets.</summary>
    public IReadOnlyList<Func<Node>> OBJECT_PATTERN_LIST { get; init; } = [];

    public Node? OBJECT_ANCHOR { get; init; }

    /// <summary>The set that shows. A template may give one, for its thumbnail.</summary>
    public Node? patternObj { get; set; }

    /// <summary>Shows a decoration set other than the present one, if there is another.</summary>
    public void RandomObjectPattern()
    {
        if (OBJECT_PATTERN_LIST.Count == 0 || OBJECT_ANCHOR is null)
            return;
        patternObj?.Destroy();
        var before = patternNo;
        do patternNo = Rand.Range(0, OBJECT_PATTERN_LIST.Count);
        while (patternNo == before && OBJECT_PATTERN_LIST.Count > 1);
        patternObj = OBJECT_ANCHOR.Add(OBJECT_PATTERN_LIST[patternNo]().At(Vector3.Zero).Turned(0).Scaled(1));
    }

    protected override void OnStart() => RandomObjectPattern();
}
