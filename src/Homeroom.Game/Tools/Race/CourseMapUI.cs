using Homeroom.Game.Curling;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A small map of a course with an icon for each racer. Its copies mirror every setting and every icon.</summary>
public sealed class CourseMapUI : Component
{
    public const string ICON_CPU_SPRITE_NAME = "race_map_mark_cpu";

    private const float ICON_SHIFT_POS_Z = 0.01f;

    private static readonly string[] ICON_PLAYER_SPRITE_NAMES =
    [
        "race_map_mark_1p",
        "race_map_mark_2p",
        "race_map_mark_3p",
        "race_map_mark_4p",
    ];

    private IReadOnlyList<Node> worldTargetAnchors = [];
    private (Node worldRightTop, Node worldLeftBottom)? worldRange;
    private int targetNum;

    /// <summary>The racer whose icon lies in front.</summary>
    public int playerNo { get; init; }

    public bool isAutoIconSetting { get; init; }

    /// <summary>By course.</summary>
    public required IReadOnlyList<MapSpriteData> mapSpriteData { get; init; }

    public IReadOnlyList<CourseMapUI> copyMaps { get; init; } = [];

    public required Node mapAnchor { get; init; }

    /// <summary>By racer, under one parent.</summary>
    public required IReadOnlyList<Sprite> mapIconAnchors { get; init; }

    public required Sprite mapCourseSprite { get; init; }

    public required Node mapRightTop { get; init; }

    public required Node mapLeftBottom { get; init; }

    /// <summary>Call once the racers have been set.</summary>
    public void Init()
    {
        targetNum = Math.Min(worldTargetAnchors.Count, mapIconAnchors.Count);
        if (targetNum > 0)
        {
            foreach (var (i, icon) in mapIconAnchors.Index())
                icon.SetActive(i < targetNum);
        }
        if (mapSpriteData.Count == 1)
            SetMapData(0);
        if (isAutoIconSetting)
            AutoIconSetting();
        foreach (var copy in copyMaps)
            copy.Init();
    }

    /// <summary>Moves the icons; the owner calls it every frame.</summary>
    public void UpdateMethod()
    {
        if (!mapAnchor.Active)
            return;
        for (var i = 0; i < targetNum; i++)
        {
            var icon = mapIconAnchors[i].Node;
            MapView(icon, Stage2Map01Vec2(worldTargetAnchors[i].Position));
            for (var copy = 0; copy < copyMaps.Count; copy++)
                copyMaps[copy].mapIconAnchors[i].At(icon.LocalPosition.X, icon.LocalPosition.Y);
        }
    }

    public void SetMapData(int courseNo)
    {
        var course = mapSpriteData[courseNo];
        SetMapSprite(course.sprite);
        SetMapAnchorLocalPos(course.localPos);
        SetMapIconAnchorParentLocalEulerZ(course.localEulerZ);
        SetMapSpriteScale(course.localScale);
    }

    public void SetMapActive(bool active) => WithCopies(map => map.mapAnchor.Active = active);

    public void SetWorldTargetAnchor(IReadOnlyList<Node> targets) =>
        WithCopies(map => map.worldTargetAnchors = targets);

    /// <summary>The corners of the ground that the picture stands for.</summary>
    public void SetWorldRangeAnchor(Node rightTop, Node leftBottom) =>
        WithCopies(map => map.worldRange = (rightTop, leftBottom));

    public void SetMapSprite(Texture sprite) => WithCopies(map => map.mapCourseSprite.Texture = sprite);

    public void SetMapAnchorLocalPos(Vector2 pos) => WithCopies(map => map.mapAnchor.At(pos.X, pos.Y));

    public void SetMapIconAnchorParentLocalEulerZ(float eulerZ) =>
        WithCopies(map => map.mapIconAnchors[0].Node.Parent?.SetLocalEulerAnglesZ(eulerZ));

    public void SetMapSpriteScale(Vector3 scale) => WithCopies(map => map.mapCourseSprite.Node.LocalScale = scale);

    /// <summary>A world position in fractions of the ground, held to its edges.</summary>
    public Vector2 Stage2Map01Vec2(Vector3 stagePos)
    {
        var (rightTop, leftBottom) = worldRange ?? throw new InvalidOperationException("The map has no ground yet.");
        var (low, high) = (leftBottom.Position, rightTop.Position);
        return new(MathEx.InverseLerp(low.X, high.X, stagePos.X), MathEx.InverseLerp(low.Z, high.Z, stagePos.Z));
    }

    public void MapView(Node icon, Vector2 xy01)
    {
        var place = Vector2.Lerp(mapLeftBottom.LocalPosition.XY, mapRightTop.LocalPosition.XY, xy01);
        icon.At(place.X, place.Y);
    }

    /// <summary>Gives the humans their marks and everyone else the CPU's, and brings the player's to the front.</summary>
    public void AutoIconSetting()
    {
        var humans = Math.Min(GameSettingManager.Instance.PlayerNum, ICON_PLAYER_SPRITE_NAMES.Length);
        foreach (var (i, icon) in mapIconAnchors.Index())
        {
            icon.AtDepth(i == playerNo ? 0 : (i + 1) * ICON_SHIFT_POS_Z);
            icon.ShowCommon(i < humans ? ICON_PLAYER_SPRITE_NAMES[i] : ICON_CPU_SPRITE_NAME);
        }
    }

    private void WithCopies(Action<CourseMapUI> set)
    {
        set(this);
        foreach (var copy in copyMaps)
            copy.WithCopies(set);
    }

    /// <summary>A course's picture, the map's place, the turn of the icons' layer, and the picture's scale.</summary>
    public sealed record MapSpriteData(Texture sprite, Vector2 localPos, float localEulerZ, Vector3 localScale);
}
