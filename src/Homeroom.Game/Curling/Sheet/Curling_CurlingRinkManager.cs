using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>The sheet: knows where its lines are and which ring a stone lies in, and puts the stage around itself.</summary>
public sealed class Curling_CurlingRinkManager : SingletonCustom<Curling_CurlingRinkManager>
{
    public const int RandomStage = -1;

    private const float BlinkAlpha = 0.7f;
    private const float BlinkTime = 0.5f;

    private readonly bool[] arrayIsHouseBlink = new bool[SheetLayout.HOUSE_CIRCLE_RADIUS.Count];

    public enum HouseCircleType
    {
        Circle_0,
        Circle_1,
        Circle_2,
        Circle_3,
        None,
    }

    /// <summary>Where the centre line begins.</summary>
    public required Node lineStartAnchor { get; init; }

    /// <summary>The glow over each ring.</summary>
    public required IReadOnlyList<Renderer> arrayHouseSprite { get; init; }

    /// <summary>The parent of the stage.</summary>
    public required Node curlingSheetRoot { get; init; }

    /// <summary>The playing surface, which takes the stage's material.</summary>
    public required MeshRenderer curlingRink { get; init; }

    /// <summary>Shown on night stages.</summary>
    public Node? cameraFade { get; init; }

    public int stageNo { get; private set; }

    public float toHogLine_Back => lineStartAnchor.Position.Z + SheetLayout.FarHog;

    public float toTeaLine_Back => lineStartAnchor.Position.Z + SheetLayout.FarTee;

    public float toBackLine_Back => lineStartAnchor.Position.Z + SheetLayout.FarBack;

    /// <summary>The centre of the house.</summary>
    public Vector3 GetBackTeaPos() => new(lineStartAnchor.Position.X, 0, toTeaLine_Back);

    public static float GetTeaCircleRadius_Second() => SheetLayout.HOUSE_CIRCLE_RADIUS[(int)HouseCircleType.Circle_1];

    /// <summary>Places a stage, except in the mini game, which brings its own.</summary>
    public void Init(int no)
    {
        InitPlay();
        if (GameSaveData.CheckSelectMainGameMode(MainGameMode.MINI_GAME))
            return;
        var stages = StageListManager.Instance;
        stageNo = no == RandomStage ? Rand.Range(0, stages.GetStageNum()) : no;
        var stage = stages.InstantiateObj(stageNo, curlingSheetRoot.Position, Quaternion.Identity, curlingSheetRoot);
        curlingRink.Material = stage.courtMat;
        cameraFade?.Active = stage.IS_NIGHT;
    }

    /// <summary>Ends the blinking.</summary>
    public void InitPlay()
    {
        this.CancelTweens();
        Array.Clear(arrayIsHouseBlink);
        foreach (var glow in arrayHouseSprite)
            glow.Alpha = 0;
    }

    /// <summary>The innermost ring that any part of a stone reaches into. The current stone's ring is marked to blink.</summary>
    public int GetPointIdx(Curling_Stone stone)
    {
        var tee = GetBackTeaPos() with { Y = lineStartAnchor.Position.Y };
        foreach (var (ring, radius) in SheetLayout.HOUSE_CIRCLE_RADIUS.Index())
        {
            if (!Physics.OverlapSphere(tee, radius, LayerMask.All).Exists(collider => collider.Body == stone.rigid))
                continue;
            arrayIsHouseBlink[ring] |= stone.IsCurrent;
            return ring;
        }
        return (int)HouseCircleType.None;
    }

    public bool GetIsHouseBlink() => arrayIsHouseBlink.Contains(true);

    public void BlinkHouseCircle() => this.TweenValue(0, BlinkAlpha, BlinkTime, SetBlink).PingPong();

    private void SetBlink(float alpha)
    {
        for (var ring = 0; ring < arrayIsHouseBlink.Length; ring++)
        {
            if (arrayIsHouseBlink[ring])
                arrayHouseSprite[ring].Alpha = alpha;
        }
    }
}
