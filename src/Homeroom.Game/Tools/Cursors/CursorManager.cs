using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>
/// A selection frame for working a screen with a controller. It reads no input: its owner moves it. While the selected
/// slot is empty, no frame shows.
/// </summary>
public sealed class CursorManager : Component
{
    /// <summary>As the number for <see cref="ChangeLayer"/>: the button that the layer last had selected.</summary>
    public const int KeepNumber = -1;

    private int layerNo;
    private CursorAnimation? cursorAnimObj;

    public enum MoveDir
    {
        NONE,
        TOP,
        DOWN,
        LEFT,
        RIGHT,
    }

    public required IReadOnlyList<CursorLayer> cursorLayer { get; init; }

    /// <summary>Whether the selected button is enlarged to <see cref="focusScale"/>.</summary>
    public bool isFocus { get; init; }

    public float focusScale { get; init; } = 1;

    /// <summary>Whether stopping the cursor also hides its corners.</summary>
    public bool isStopToAnimObjDisable { get; init; }

    /// <summary>Tells a screen's cursors apart.</summary>
    public int no { private get; init; }

    /// <summary>The close handler of the screen or panel that the cursor belongs to.</summary>
    public SceneManager.LayerClose? LayerEnd { get; set; }

    public bool IsStop
    {
        get;
        set
        {
            field = value;
            if (isStopToAnimObjDisable)
                cursorAnimObj?.SetDisable(isDisp: !value);
        }
    }

    /// <summary>The frame for the selected button.</summary>
    public CursorAnimation? CursorObj => GetNowSelectObject() is { } button ? Layer.cursorObj[button.cursorType] : null;

    private CursorLayer Layer => cursorLayer[layerNo];

    private IEnumerable<CursorAnimation> AllFrames => cursorLayer.SelectMany(layer => layer.cursorObj);

    /// <summary>Selects a button, and puts its frame on it.</summary>
    public void SetCursorPos(int layer, int cursorNo)
    {
        if (isFocus)
            GetNowSelectObject()?.Scaled(1);
        CursorObj?.Hidden();
        layerNo = layer;
        SetSelectNo(cursorNo);
        if (GetNowSelectObject() is not { } button || CursorObj is not { } frame)
            return;
        frame.Node.SetParent(button.Node);
        frame.At(0, 0).SetActive(true);
        if (isFocus)
        {
            button.Scaled(focusScale, focusScale);
            frame.Scaled(1);
        }
        FitFrame();
    }

    /// <summary>Changes layers. The new layer's frame moves to its button, but keeps its parent and its outline.</summary>
    public void ChangeLayer(int layer, int cursorNo = KeepNumber, bool isPrevCurSorSave = false)
    {
        CursorObj?.Hidden();
        if (isPrevCurSorSave)
            cursorLayer[layer].prevCursorNo = Layer.prevCursorNo;
        layerNo = layer;
        if (cursorNo != KeepNumber)
            SetSelectNo(cursorNo);
        if (GetNowSelectObject() is not { } button || CursorObj is not { } frame)
            return;
        frame.Node.Position = button.Node.Position with { Z = frame.Node.Position.Z };
        frame.SetActive(true);
    }

    /// <summary>Changes the selection without moving the frame.</summary>
    public void SetSelectNo(int cursorNo) => Layer.nowCursorNo = cursorNo;

    public int GetSelectNo() => Layer.nowCursorNo;

    public int GetLayerNo() => layerNo;

    public int GetNo() => no;

    public CursorButtonObject? GetNowSelectObject() => Layer.buttonObj.ElementAtOrDefault(Layer.nowCursorNo);

    public IReadOnlyList<CursorButtonObject?> GetButtonObjs(int layer) => cursorLayer[layer].buttonObj;

    public int GetButtonObjLength(int layer) => cursorLayer[layer].button.Count;

    /// <summary>Gives a layer other buttons, and selects the first.</summary>
    public void SetButtonObj(int layer, IEnumerable<Node?> buttons)
    {
        cursorLayer[layer].nowCursorNo = cursorLayer[layer].prevCursorNo = 0;
        SetButtonObj_NotChangeCursorNo(layer, buttons);
        FitFrame();
    }

    public void SetButtonObj_NotChangeCursorNo(int layer, IEnumerable<Node?> buttons) =>
        cursorLayer[layer].SetButtonObj(buttons);

    public void AddButtonObject(IReadOnlyList<CursorButtonObject> buttons, int layer) =>
        cursorLayer[layer].Add(buttons);

    public void SetMoveNo(int layer, int buttonNo, int topNo, int downNo, int leftNo, int rightNo)
    {
        if (cursorLayer[layer].buttonObj[buttonNo] is { } button)
            (button.topNo, button.downNo, button.leftNo, button.rightNo) = (topNo, downNo, leftNo, rightNo);
    }

    public void SetEnable(bool isEnable)
    {
        Node.Active = isEnable;
        foreach (var frame in AllFrames)
            frame.Hidden();
        CursorObj?.SetActive(isEnable);
    }

    /// <summary>Changes the picture within every frame.</summary>
    public void SetSpriteAllFrame(string name)
    {
        foreach (var frame in AllFrames)
            frame.Node.Get<Sprite>().ShowCommon(name);
    }

    public void SetCursorParent()
    {
        if (GetNowSelectObject() is not { } button || CursorObj is not { } frame)
            return;
        frame.Node.SetParent(button.Node);
        frame.At(0, 0, -1);
    }

    public void SetCursorPlayerIcon(int idx) => cursorAnimObj?.SetPlayerIconPos(idx);

    /// <summary>Holds the frame's glow at one strength.</summary>
    public void StopCursorTween(float value)
    {
        CursorObj?.CancelTweens();
        cursorAnimObj?.OnUpdateAnim(value);
    }

    public bool IsActive() => SceneManager.Instance.GetNowLayerCloseCallBack() == LayerEnd;

    // The game has no controller input, so no button of one is ever down.
    public bool IsPushMovedButtonMoment(MoveDir moveDir) => false;

    public bool IsOkButton() => false;

    public bool IsReturnButton() => false;

    public bool IsUpButton() => false;

    public bool IsDownButton() => false;

    public bool IsLeftButton() => false;

    public bool IsRightButton() => false;

    protected override void OnEnable()
    {
        FitFrame();
        if (isFocus)
            StartRoutine(FocusAtEndOfFrame());
    }

    private void FitFrame()
    {
        if (GetNowSelectObject() is not { } button)
            return;
        cursorAnimObj = CursorObj;
        cursorAnimObj?.SetRectSetting(button.RectSetting);
    }

    private IEnumerable<Wait> FocusAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        foreach (var button in Layer.buttonObj)
            button?.Scaled(1);
        GetNowSelectObject()?.Scaled(focusScale, focusScale);
    }
}
