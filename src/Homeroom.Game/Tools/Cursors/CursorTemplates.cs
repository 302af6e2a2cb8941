using Homeroom.Game.Art;

namespace Homeroom.Game.Tools;

/// <summary>The selection cursor with its frame, and the cursor on the ground.</summary>
public static class CursorTemplates
{
    /// <summary>Keeps the corners clear of the button while they breathe inwards.</summary>
    private const float FrameGap = 6;

    /// <summary>A cursor over layers of kit buttons, which the caller places. It starts on the very first.</summary>
    public static CursorManager Selection(params IReadOnlyList<Button>[] layers)
    {
        var cursor = new CursorManager
        {
            cursorLayer = [.. layers.Select(Layer)],
            isFocus = true,
            focusScale = 1.1f,
            isStopToAnimObjDisable = true,
        };
        cursor.CursorObj?.SetActive(true);
        return cursor;
    }

    /// <summary>A hidden frame, with the first player's tag on it.</summary>
    public static CursorAnimation Frame(CursorAnimation.ANIM_TYPE animType = CursorAnimation.ANIM_TYPE.CENTER_SCALE)
    {
        var (corners, glows) = (Corners("cursor_corner"), Corners("cursor_corner_glow"));
        var frame = new CursorAnimation
        {
            arrayCursorTex = corners,
            arrayCursorOverlayTex = glows,
            baseRoot = new("Corners") { corners },
            overlayRoot = new("Glows") { glows },
            animType = animType,
            objPlayerIcon = Ui.Image("_screen_1p", 72).Node,
        };
        frame.SetPlayerIconPos(0);
        return frame
            .With(new Sprite("fx_glow") { Alpha = 0.25f, Size = new(150) })
            .With(frame.baseRoot, frame.overlayRoot, frame.objPlayerIcon)
            .AtDepth(-1)
            .Hidden();
    }

    /// <summary>A ring and an arrow that lie flat in a 3D world, sized for a figure.</summary>
    public static CharacterCursorAnimation Ground()
    {
        var cursor = new CharacterCursorAnimation
        {
            cursorCircle = Ui.Image("tex_cursor_0", 1.3f).Turned(90, 0, 0),
            arrow = Ui.Image("tex_move_arrow_0", 0.7f).Turned(90, 0, 0),
        };
        cursor.SetArrowPos(haveBall: false);
        return cursor.With(cursor.cursorCircle, cursor.arrow);
    }

    private static CursorLayer Layer(IReadOnlyList<Button> buttons)
    {
        foreach (var button in buttons)
        {
            var size = button.Face.Size + new Vector2(2 * FrameGap);
            button.With(new CursorButtonObject { RectSetting = new(0, 0, size.X, size.Y) });
        }
        var frame = buttons[0].Node.Add(Frame());
        frame.SetRectSetting(buttons[0].Node.Get<CursorButtonObject>().RectSetting);
        return new([.. buttons.Select(button => button.Node)], [frame]);
    }

    /// <summary>The picture is the top left corner; the others mirror it.</summary>
    private static Sprite[] Corners(string picture) =>
        [.. CursorAnimation.Corners.Select(corner => Ui.Image(picture).Scaled(-corner.X, corner.Y))];
}
